/*
 * Lays out one column whose picture and texts UpdateView swaps to suit a newcomer, a player who
 * has left, or a server with no clans. NoClanController calls it first with the remembered
 * AnyClans and again once the server has answered, so the view is filled before the reply comes.
 */
namespace Radudi.Framework.Clans;

/// <summary>Tells a player without a clan what one is good for.</summary>
internal sealed class NewbieViewsContainer : Node
{
    private readonly Image picture = new Image().Sized(StandingView.PictureSize);
    private readonly Node crests = ClanUi.Crests(StandingView.PictureSize);
    private readonly Label title = Ui.Paragraph(Theme.Title);
    private readonly Label sentence = Ui.Paragraph(Theme.Quiet);

    public NewbieViewsContainer()
    {
        var perks = Ui.Card().AsColumn(28, 40, Align.Stretch).Add(
            Perk("Icons/chat", "CLANS_PERK_CHAT"),
            Perk("Icons/score", "CLANS_PERK_SCORE"),
            Perk("Icons/trophy", "CLANS_PERK_TOP"));
        this.AsStandingView(Ui.Row(0, picture, crests), title, sentence, perks);
    }

    /// <summary>Whether the server is taken to have clans; it is until it says otherwise.</summary>
    public bool AnyClans { get; private set; } = true;

    public void UpdateView(bool anyClans, bool hasLeft)
    {
        AnyClans = anyClans;
        // The absence of clans outranks having left: (false, true) gives the empty-clans texts. A
        // null sprite stands for the newcomer, who sees the crests in place of the picture.
        var (sprite, titleKey, sentenceKey) = (anyClans, hasLeft) switch
        {
            (false, _) => ("Icons/empty_clans", "CLANS_NONE_YET_TITLE", "CLANS_NONE_YET_TEXT"),
            (_, true) => ("Icons/left", "CLANS_LEFT_TITLE", "CLANS_LEFT_TEXT"),
            _ => (null, "CLANS_NEWBIE_TITLE", "CLANS_NEWBIE_TEXT"),
        };
        picture.Sprite = sprite is null ? null : Sprite.Get(sprite);
        (picture.Visible, crests.Visible) = (sprite is not null, sprite is null);
        (title.Text, sentence.Text) = (Ui.Term(titleKey), Ui.Term(sentenceKey));
    }

    private static Node Perk(string sprite, string key) =>
        Ui.Row(28, Ui.Image(sprite, 80), Ui.Paragraph(key, Theme.Body).Aligned(Anchor.Left).Growing());
}
