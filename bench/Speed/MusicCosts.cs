using System.Diagnostics;

namespace Radudi.Bench;

/// <summary>Measures what the mixer costs to synthesise each theme, pulled offline as the sound device pulls.</summary>
/// <remarks>
/// The music never rests while a board is left alone, so it may take only a small part of what the whole program may
/// take then: the drawing, the sound device's own thread and the rest need the others.
/// </remarks>
internal static class MusicCosts
{
    /// <summary>The share of a core that the music may take, in per cent: about a third of the floor's.</summary>
    private const double MostShare = 0.3;

    private const double WarmUpSeconds = 20;
    private const double MeasuredSeconds = 60;
    private const int Rounds = 5;

    /// <summary>What the sound device asks for at each wake-up.</summary>
    private const int FramesPerPull = 1024;

    /// <param name="floor">The window alone, whose watches so far each share is set beside.</param>
    public static void Measure(Scorecard card, WindowFloor? floor = null)
    {
        foreach (var (theme, description) in (ReadOnlySpan<(string, string)>)
                 [("main_theme", "the main theme"), ("main_theme_x2", "the booster's theme")])
        {
            var share = Enumerable.Range(0, Rounds).Select(_ => ShareFor(theme, MusicSnapshot.Normal)).Order()
                .ElementAt(Rounds / 2);
            card.Add(
                $"music: share of a core to synthesise {description}",
                Describe(share, floor),
                $"≤ {MostShare} %",
                share <= MostShare);
        }

        var muffled = Enumerable.Range(0, Rounds).Select(_ => ShareFor("main_theme", MusicSnapshot.LowPass)).Order()
            .ElementAt(Rounds / 2);
        Scorecard.Note("music: the main theme under a pop-up", Describe(muffled, floor));
    }

    private static string Describe(double share, WindowFloor? floor) =>
        floor is null ? $"{share:F2} % of a core" : $"{share:F2} % of a core, {floor.Times(share)}";

    private static double ShareFor(string theme, MusicSnapshot snapshot)
    {
        var mixer = new AudioMixer(TestStage.ShippedContent);
        var pull = new float[FramesPerPull * AudioMixer.Channels];
        mixer.Read(pull);
        mixer.Music(theme).Play();
        mixer.MoveTo(snapshot, 0);
        Render(mixer, pull, WarmUpSeconds);
        var start = Stopwatch.GetTimestamp();
        Render(mixer, pull, MeasuredSeconds);
        return 100 * Stopwatch.GetElapsedTime(start).TotalSeconds / MeasuredSeconds;
    }

    private static void Render(AudioMixer mixer, float[] pull, double seconds)
    {
        for (var frames = 0; frames < seconds * AudioMixer.SampleRate; frames += FramesPerPull)
            mixer.Read(pull);
    }
}
