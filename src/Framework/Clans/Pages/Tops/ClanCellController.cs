namespace Radudi.Framework.Clans;

/// <summary>A clan's row in a top. The player's own has a border, and a mark that slides in beside it.</summary>
public sealed class ClanCellController : ClanRow
{
    private const float MarkWidth = 20;

    private readonly Panel userClanMoveMark = new Panel(Theme.Blue, Panel.Round).Sized(MarkWidth, 88).At(Anchor.Left);

    public ClanCellController(ClanFullSettings settings, Action<Clan> open)
        : base(settings)
    {
        InsetInSlot();
        this.Add(userClanMoveMark);
        Button.Clicked += () =>
        {
            if (Clan is { } clan)
                open(clan);
        };
    }

    public void SetData(Clan clan, long place, bool withMedal, bool isUserClan)
    {
        SetClan(clan);
        SetPlace(place, withMedal);
        IsHighlighted = userClanMoveMark.Visible = isUserClan;
        userClanMoveMark.CancelTweens();
        userClanMoveMark.Position = default;
    }

    public void ShowUserClanMoveMark() =>
        userClanMoveMark.At(-MarkWidth, 0).TweenPosition(default, ClanUi.Transition).Eased(Ease.OutQuad);

    public void HideUserClanMoveMark() =>
        userClanMoveMark.TweenPosition(new(-MarkWidth, 0), ClanUi.Transition).Eased(Ease.InQuad);
}
