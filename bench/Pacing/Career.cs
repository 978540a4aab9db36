namespace Radudi.Bench;

/// <summary>One player's way through the whole game: a first evening, and then three visits a day.</summary>
internal static class Career
{
    private static readonly TimeSpan FirstSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(15);

    /// <summary>The hours from the start of one sitting to the next: evening, morning, noon, evening.</summary>
    private static readonly int[] Intervals = [12, 5, 7];

    /// <summary>Plays until the last miner or the last day. The game is closed between visits.</summary>
    public static Diary Play(Habits habits, int days)
    {
        using var game = new TestGame(new TestGameOptions { Seed = habits.Seed });
        var diary = new Diary(habits, game.Clock);
        game.Launch();
        new Sitting(game, diary, FirstSitting).Play();

        var next = TimeSpan.Zero;
        for (var visit = 0; visit < days * Intervals.Length && !diary.HasFinished; visit++)
        {
            next += TimeSpan.FromHours(Intervals[visit % Intervals.Length]);

            // With the same seed, every launch would meet the same luck.
            game.Options = game.Options with { Seed = (habits.Seed * 1000) + visit };
            game.Restart(away: next - diary.Now);
            new Sitting(game, diary, Visit).Play();
        }

        return diary;
    }
}
