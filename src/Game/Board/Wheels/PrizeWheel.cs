namespace Radudi.Game.Board;

/// <summary>A pop-up that draws a sector, turns its wheel there and presents the prize.</summary>
/// <remarks>
/// A drawn prize stays in the save until it is taken, and is presented again when the wheel next opens.
/// </remarks>
/// <param name="prizeKey">The save key of the sector that was drawn and not yet taken.</param>
/// <param name="chances">For each sector, how likely it is to be accepted when the draw picks it.</param>
public abstract class PrizeWheel(string name, string prizeKey, WheelScreen screen, IReadOnlyList<double> chances)
    : PopupScene(name)
{
    private const int NoSector = -1;
    private const int MostDraws = 100;
    private const int FewestTurns = 2;
    private const int MostTurns = 5;
    private const int Jitter = 15;

    // A spin takes this long for every so many degrees that it turns, jitter aside.
    private const float TimeRotate = 1.5f;
    private const float EndDegrees = 720;
    private const float PrizeDelay = 1;

    private int? wonSector;
    private bool showsPrize;
    private Node? prizeFrom;

    protected bool CanSpin => wonSector is null && chances.Count > 0;

    /// <summary>Picks sectors at random until one passes its chance; the last pick stands in any case.</summary>
    public static int DrawSector(IReadOnlyList<double> chances, Random random)
    {
        for (var draw = 1; ; draw++)
        {
            var sector = random.Next(chances.Count);
            if (random.NextDouble() < chances[sector] || draw == MostDraws)
                return sector;
        }
    }

    protected static bool HoldsPrize(string prizeKey) => Saves.Get.GetInt(prizeKey, NoSector) != NoSector;

    protected static void ForgetPrize(string prizeKey) => Saves.Get.PutInt(prizeKey, NoSector);

    protected override void OnOpened()
    {
        screen.CloseButton.Clicked += Close;
        var waiting = Saves.Get.GetInt(prizeKey, NoSector);
        if (waiting >= 0 && waiting < chances.Count)
            ShowPrize(waiting);
        else
            ForgetPrize(prizeKey);
    }

    protected override void OnBack()
    {
        if (wonSector is null)
            Close();
        else
            Accept();
    }

    /// <summary>Starts a spin that has been paid for.</summary>
    protected void Spin()
    {
        var sector = DrawSector(chances, Stage.Random);
        wonSector = sector;
        Saves.Get.PutInt(prizeKey, sector);
        Saves.Get.SaveNow();
        Stage.Log.Info($"to sector {sector + 1}");
        Run(SpinFortune(sector));
    }

    /// <summary>The screen that presents a sector's prize, around the button that takes it.</summary>
    protected abstract Node BuildPrize(int sector, Node takeButton);

    /// <summary>Hands the prize over; <see cref="ForgetPrize"/> belongs in the same step as its arrival.</summary>
    protected abstract void GivePrize(int sector);

    private IEnumerator<Wait> SpinFortune(int sector)
    {
        var wheel = screen.Wheel;
        var turns = Stage.Random.Next(FewestTurns, MostTurns + 1);
        // On a wheel of many narrow sectors the usual jitter would stop the pointer over a neighbour of the prize.
        var margin = Math.Min(Jitter, (wheel.AnglePos / 2) - 1);
        var offCentre = Stage.Random.Next(-Jitter, Jitter) * margin / Jitter;
        var angle = (-360 * turns) - (wheel.AnglePos * sector);
        var rotateTo = angle + offCentre;
        var seconds = Math.Abs(angle / EndDegrees) * TimeRotate;
        var startDegrees = ((wheel.Angle % 360) + 360) % 360;
        screen.ShowSpin();
        GameMusic.Get.PlaySound(GameMusic.Get.SpinWheel);
        wheel.PegPassed += TickPeg;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.Frame;
            elapsed += Stage.Clock.Delta;
            var time = Math.Min(1, elapsed / seconds);
            wheel.Angle = float.Lerp(startDegrees, rotateTo, time * time * (3 - (2 * time)));
        }

        wheel.PegPassed -= TickPeg;
        GameMusic.Get.PlaySound(GameMusic.Get.WheelReward);
        wheel.Highlight(sector);
        yield return Wait.Seconds(PrizeDelay);
        ShowPrize(sector);
    }

    private static void TickPeg() => GameMusic.Get.PlaySound(GameMusic.Get.WheelPeg);

    private void ShowPrize(int sector)
    {
        (wonSector, showsPrize) = (sector, true);
        var take = RewardPieces.BigButton("WHEEL_TAKE", Theme.Confirm, Accept).AsMainButton();
        screen.ShowPrize(prizeFrom = BuildPrize(sector, take));
    }

    private void Accept()
    {
        if (!showsPrize || wonSector is not { } sector)
            return;

        (wonSector, showsPrize) = (null, false);
        var (money, crystals) = (MoneyController.Get.ShownValue, CrystalController.Get.ShownValue);
        GivePrize(sector);

        // What the prize paid at once flies from it to the counters in sight, the wheel's own once it is back;
        // what a pop-up shows flies when that closes.
        var from = prizeFrom?.WorldBounds.Center ?? Vector2.Zero;
        if (!IsClosing)
            screen.ShowStart();
        RewardFlight.Fly(MoneyController.Get, MoneyController.Get.ShownValue - money, from);
        RewardFlight.Fly(CrystalController.Get, CrystalController.Get.ShownValue - crystals, from);
        Saves.Get.Save();
    }
}
