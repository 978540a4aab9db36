namespace Radudi.Game.Board;

/// <summary>Turns experience into player levels, and keeps each level's crystal gift until it is fetched.</summary>
/// <param name="flightLayer">Where experience flies on its way here.</param>
public sealed class LevelCounter(LevelBarView view, Node flightLayer) : BaseCounter(view.ShowFill)
{
    private const float FlightSeconds = 1.2f;
    private const float FlightSwing = 200;

    private readonly List<Func<long>> onTheWay = [];

    /// <summary>The save's changes, the balance, the level and the gift that the fill was last worked out from.</summary>
    private (long Changes, Config? Balance, int Level, bool HasGift) filledFrom = (-1, null, 0, false);

    public static int WaitingGifts => Gifts.Count;

    private static JsonArray Gifts => Saves.Get.GetObject(S.LevelGifts) as JsonArray ?? [];

    private static float Experience => Math.Max(Saves.Get.GetFloat(S.ExpPlayer), 0);

    private static PlayerLevel Row => P.Get.Config.PlayerLevelAt(P.Get.LevelPlayer);

    public static void AddExperience(long amount) =>
        Saves.Get.PutFloat(S.ExpPlayer, MathF.Truncate(Experience + amount));

    /// <summary>Flies experience to the bar from a screen position. Its amount is asked when it arrives.</summary>
    public void Collect(Vector2 from, Func<long> amount)
    {
        var (start, end) = (flightLayer.ToLocal(from), flightLayer.ToLocal(view.Disc.WorldPosition));
        var star = Ui.Image("Icons/exp", 72).At(start.X, start.Y).PoppingIn(0.2f);
        var swing = new Vector2(FlightSwing, FlightSwing / 3);
        onTheWay.Add(amount);
        flightLayer.Add(star);
        star.TweenValue(0, 1, FlightSeconds, Fly).Then(Arrive);

        void Fly(float time) => star.Position = Vector2.Lerp(start, end, time * time) + (swing * float.SinPi(time));

        void Arrive()
        {
            star.Destroy();
            view.Disc.Punch(1.25f);
            if (onTheWay.Remove(amount))
                AddExperience(amount());
        }
    }

    /// <summary>Pays the newest gift, or says how to earn one.</summary>
    public void Tap()
    {
        var offers = BoardOffers.Get;
        offers.RaisePlayerActed();
        offers.RaiseGiftTapped();
        if (offers.Gift.IsOpen())
            return;

        var gifts = Gifts;
        if (gifts.Count == 0)
        {
            offers.RaiseNoGiftYet();
            return;
        }

        var crystals = Math.Max(gifts[^1].AsLong(), 0);
        gifts.RemoveAt(gifts.Count - 1);
        CrystalController.Get.Add(crystals);
        UpdateLevel();
        offers.Gift.Open((crystals, RewardFlight.Hold(CrystalController.Get, crystals)));
    }

    protected override void OnAttached()
    {
        view.Clicked += Tap;
        Saves.Get.BeforeEveryWrite(this, CreditWhatIsOnTheWay);
        UpdateLevel();
    }

    protected override void OnFrame(float delta)
    {
        // The experience is read through the save's keyed lookups, which is too dear for every frame.
        var now = (Saves.Get.Changes, P.Get.Config, P.Get.LevelPlayer, view.HasGift);
        if (filledFrom == now)
            return;

        filledFrom = now;
        UpdateValue(Experience / Math.Max(Row.Exp, 1));
    }

    protected override void FillIsEnd()
    {
        var gifts = Gifts;
        gifts.Add((JsonNode)Row.Crystals);
        Saves.Get.PutObject(S.LevelGifts, gifts);
        Saves.Get.PutInt(S.LevelPlayer, ++P.Get.LevelPlayer);
        Saves.Get.PutFloat(S.ExpPlayer, 0);

        // Experience that arrives before the next frame would keep the bar from ever reading 0 again.
        UpdateValue(0);
        UpdateLevel();
        view.Disc.Punch(1.6f);
        BoardOffers.Get.RaiseGiftFilled(Tap);
    }

    private void UpdateLevel()
    {
        view.ShowLevel(P.Get.LevelPlayer);
        view.HasGift = WaitingGifts > 0;
    }

    // A file that holds a merge also holds its experience.
    private void CreditWhatIsOnTheWay()
    {
        onTheWay.ForEach(amount => AddExperience(amount()));
        onTheWay.Clear();
    }
}
