namespace Radudi.Game.Board;

/// <summary>
/// The free spins of the fortune wheel. Spent ones come back one a period, also while the game is closed.
/// </summary>
public static class FortunePowers
{
    public static int Capacity => (int)Settings.InitCount;

    public static int Count => Saves.Get.GetInt(S.CountFortunePower, Capacity);

    /// <summary>The seconds until the next one comes back; 0 while none is missing.</summary>
    public static long SecondsToNext => PeriodStart == 0 ? 0 : Math.Max(0, PeriodStart + Period - P.GetTimeSeconds());

    private static FortunePower Settings => P.Get.Config.Data.FortunePower;

    private static long Period => Math.Max(1, Settings.Kd);

    private static long PeriodStart => Saves.Get.GetLong(S.TimeStartRestorePower);

    /// <summary>Takes in the powers that have come back.</summary>
    public static void CheckRestorePowers()
    {
        var now = P.GetTimeSeconds();
        var start = PeriodStart > 0 ? Math.Min(PeriodStart, now) : now;
        var periods = (now - start) / Period;
        var count = (int)Math.Clamp(Count + periods, 0, Capacity);
        Saves.Get.PutInt(S.CountFortunePower, count);

        // Only whole periods are used up: what was waited of the next one still counts.
        Saves.Get.PutLong(S.TimeStartRestorePower, count < Capacity ? start + (periods * Period) : 0);
    }

    public static void Spend()
    {
        CheckRestorePowers();
        Saves.Get.PutInt(S.CountFortunePower, Count - 1);
        CheckRestorePowers();
    }
}
