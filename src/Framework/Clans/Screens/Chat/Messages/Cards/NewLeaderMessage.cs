/*
 * Lists up to three players with their scores under a trophy title. The constructor builds a fixed
 * set of rows, and each update fills them from the item's scores or hides them. Nothing is sorted
 * here: the order of the scores in the item decides who stands beside which medal.
 */
namespace Radudi.Framework.Clans;

/// <summary>The clan's best three, after someone has taken the lead.</summary>
public sealed class NewLeaderMessage : Message
{
    private const int Rows = 3;

    private readonly (Node Row, PlayerFigure Player, Label Score)[] rows;

    public NewLeaderMessage(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        // Places count from 1 for the medal icons, while the array counts from 0, so rows[0]
        // carries medal_1.
        rows = [.. Enumerable.Range(1, Rows).Select(BuildRow)];
        var title = Ui.Row(
            16, Ui.Image("Icons/trophy", 64), Ui.Text("CLANS_CHAT_NEW_LEADER", NameStyle.Sized(38).In(Theme.Gold)));
        this.Add(Card(title, Ui.List(8, rows.Select(row => row.Row))));
    }

    public override FeedItemType MessageType => FeedItemType.NewLeader;

    protected override void UpdateViews(FeedItem item)
    {
        var scores = item.Info.PlayerScores;
        foreach (var (index, (row, player, score)) in rows.Index())
        {
            // Guards the reads below: with two scores the row at index 2 is hidden and skipped.
            row.Visible = index < scores.Count;
            if (!row.Visible)
                continue;

            score.Text = ClanTexts.Score(scores[index].Score);
            player.Load(scores[index].Id, Profiles);
        }
    }

    private (Node, PlayerFigure, Label) BuildRow(int place)
    {
        var player = Figure(64, NameStyle);
        var score = Ui.Text(NameStyle.In(Theme.Gold));
        score.MaxWidth = 300;
        // The id is read at the click, so a reused row opens the player it shows now.
        var row = Ui.CardButton(() => CommandHandler.OpenPlayerProfile(player.PlayerId), Theme.Raised)
            .AsRow(16, new Insets(20, 0)).Sized(0, 88).Add(
                Ui.Image($"Icons/medal_{place}", 56),
                player.Avatar,
                player.Name.Growing(),
                ClanUi.ScoreIcon(CommandHandler.Core.Settings, 44),
                score);
        return (WithMenu(row, player), player, score);
    }
}
