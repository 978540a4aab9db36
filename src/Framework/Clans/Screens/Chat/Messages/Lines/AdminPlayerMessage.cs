namespace Radudi.Framework.Clans;

/// <summary>A centred line that tells what a player did, or what a moderator did to a player.</summary>
public abstract class AdminPlayerMessage : Message
{
    private const float NameWidth = 290;

    private readonly Panel plate;
    private readonly PlayerFigure player;
    private readonly PlayerFigure? moderator;

    /// <param name="verbKey">Follows the player's name, or stands between the moderator's and the player's.</param>
    protected AdminPlayerMessage(ChatCommandHandler commandHandler, string verbKey, Color verbColor, bool byModerator)
        : base(commandHandler)
    {
        player = Figure(48, NameStyle.Sized(30));
        moderator = byModerator ? Figure(48, NameStyle.Sized(30)) : null;
        plate = new Panel(Theme.Bar, Panel.Round).AsRow(12, new Insets(12, 0, 28, 0)).Sized(0, 68).Add(
            Mention(moderator ?? player),
            Ui.Text(verbKey, Theme.Caption.Sized(30).In(verbColor)),
            byModerator ? Mention(player) : null);
        this.Add(plate.With(new MessageWithContextMenu(this, commandHandler)));
    }

    protected override void UpdateViews(FeedItem item)
    {
        plate.Bordered(IsPlayerMessage ? OwnColor : Theme.Surface, 3);
        moderator?.Load(item.Info.ModeratorId, Profiles);
        player.Load(item.PlayerId, Profiles);
    }

    private Button Mention(PlayerFigure figure)
    {
        figure.Name.MaxWidth = NameWidth;
        return ProfileButton(figure, figure.Avatar, figure.Name);
    }
}
