/*
 * Shows a clan battle as one pressable card with a status line, up to three standings and a button
 * that settles the result. The base class drives it through the overrides, on each tick, change of
 * state and load of the standings. A load clears the chips, builds new ones with place and score,
 * and then fills in each clan's title as it arrives.
 */
namespace Radudi.Framework.Clans;

/// <summary>The battle's card in this game: the countdown, then the leading clans, then the result.</summary>
public sealed class PlainBattleCard : BattleEventCard
{
    private const int ShownClans = 3;

    private readonly Label statusText = Ui.Text(Theme.Quiet.In(Theme.Gold)).Aligned(Anchor.Left);
    private readonly Node standings = Ui.Row(12).Hidden();
    /// <summary>
    /// Keyed by the position from 1 that OnClanLoaded gets, so a clan finds its chip in whatever
    /// order the clans arrive.
    /// </summary>
    private readonly Dictionary<int, StandingChip> chips = [];
    private readonly Node chevron = Ui.Glyph("chevron_right", 44, Theme.QuietText);
    private readonly PushButton doneButton;

    public PlainBattleCard(EventCardsContainer cardsContainer)
        : base(cardsContainer)
    {
        doneButton = new PushButton(Theme.Confirm, SettleResult, 88) { Text = Ui.Term("CLANS_BATTLE_DONE") }.Hidden();
        var title = Ui.Text("CLANS_BATTLE_TITLE", Theme.Body).Aligned(Anchor.Left);
        var headline = Ui.Row(
            Theme.Gap, Ui.Image("Icons/battle", 92), Ui.List(0, title, statusText).Growing(), chevron, doneButton);
        View.AsColumn(0, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap), Align.Stretch).FadingIn().Add(
            Ui.CardButton(OpenBattle, Theme.Raised).AsColumn(12, Theme.Gap, Align.Stretch).Add(headline, standings));
    }

    public override void ExternalCheck()
    {
        // The container drops errors while they are blocked, so a failed synchronisation is
        // repeated here without asking the player.
        if (BattleEvent is { IsSynchronizeSuccess: false })
            BattleEvent.SynchronizeBattle(force: true);
    }

    protected override void OnTick()
    {
        base.OnTick();
        // Set after the base tick, so that the text goes with the new state, and again each second
        // to keep the countdown running.
        if (!Disposed)
            statusText.Text = BattleEvent?.StatusText(State, Core.State.Clan) ?? "";
    }

    protected override void OnStateChanged()
    {
        standings.Visible = State is CardState.InBattle or CardState.EndingBattle or CardState.EndBattle;
        doneButton.Visible = State == CardState.EndBattle;
        // The chevron and the button take turns at the end of the headline.
        chevron.Visible = !doneButton.Visible;
    }

    protected override void OnStartLoadingRatingData()
    {
        // Undoes what SettleResult did to the button, so the result can be settled again after a
        // new load.
        doneButton.Interactable = true;
        standings.DestroyChildren();
        chips.Clear();
    }

    protected override void SetupClansData(IReadOnlyList<BattleClanData> clansData)
    {
        // A clan that is not among the leaders takes the last of their places on the card.
        var ownIndex = clansData.ToList().FindIndex(data => Core.State.IsUserClan(data.Id));
        for (var slot = 0; slot < Math.Min(ShownClans, clansData.Count); slot++)
        {
            // With the own clan at index 6 the slots show indices 0, 1 and 6, which are places 1,
            // 2 and 7. An own clan at index 0 or 1, or none at all (-1), leaves index 2 in the
            // last slot.
            var index = slot == ShownClans - 1 ? Math.Max(slot, ownIndex) : slot;
            standings.Add(chips[index + 1] = new StandingChip(index + 1, clansData[index].Score, index == ownIndex));
        }
    }

    /// <summary>
    /// Clans are loaded for the whole standings, so those without a chip are passed over.
    /// </summary>
    protected override void OnClanLoaded(int position, Clan clan, BattleClanData data) =>
        chips.GetValueOrDefault(position)?.Title.Text = clan.Title;

    /// <summary>Marks the result as seen, which ends the event and with it the card.</summary>
    private void SettleResult()
    {
        doneButton.Interactable = false;
        BattleEvent?.TakeBattleReward();
        BattleEvent?.TakeTopReward();
    }

    private sealed class StandingChip : Panel
    {
        public StandingChip(int place, double score, bool isOwn)
            : base(Theme.Bar, Theme.Radius - 12)
        {
            // Places 1 to 3 get a medal and a lower one its number, at least as wide as a medal so
            // that the titles line up.
            Node placeMark = place <= ShownClans
                ? Ui.Image($"Icons/medal_{place}", 52)
                : new Label(Theme.Quiet, ValidateHelper.PlaceToString(place)) { MinSize = new(52, 0) };
            var scoreText = Ui.Text(Theme.Caption.In(Theme.Gold), ClanTexts.Score(score)).Aligned(Anchor.Left);
            this.AsRow(10, new Insets(14, 0)).Sized(1, 92).Growing()
                .Add(placeMark, Ui.List(0, Title, scoreText).Growing());
            if (isOwn)
                Bordered(Theme.Blue, 4);
        }

        /// <summary>
        /// Holds an ellipsis until the clan is loaded, and keeps it if that fails.
        /// </summary>
        public Label Title { get; } = Ui.Text(Theme.Caption.In(Theme.Text), "…").Aligned(Anchor.Left);
    }
}
