/*
 * Checks the mixer by listening to it: a test writes a small score with Tone, plays it as music or
 * as an effect, pulls samples through Recording and measures their peak, loudness or sharpest
 * bend. The score moves on as samples are read, so the length of one recording decides where in
 * the score the next call lands. xUnit builds the class anew for each test case, so no snapshot,
 * voice or score file carries over.
 */
namespace Radudi.Tests;

/// <summary>Drives the mixer with plain sine tones, in which any click stands out.</summary>
public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// Upper limit for SharpestBend, the second difference within one channel. A sudden step of
    /// 0.01 after a flat stretch bends by 0.01, ten times too much.
    /// </summary>
    private const float Smooth = 0.001f;

    private readonly TempFolder content = new();
    private readonly AudioMixer mixer;

    public AudioMixerTests()
    {
        Directory.CreateDirectory(content["audio"]);
        mixer = new AudioMixer(new ContentFolder(content.Path));
        // The empty read makes the mixer count as listened to. Effects played before a mixer's
        // first read are counted but dropped.
        mixer.Read([]);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_loop_repeats_exactly_and_without_a_seam()
    {
        // Four steps of a quarter second make a loop of exactly one second, so seconds 3 to 4 and
        // 4 to 5 are two whole passes that can be compared sample by sample.
        mixer.Music(Tone("A3 - C4 E4")).Play();

        var heard = Recording.Of(mixer, 5);

        var (fourth, fifth) = (heard.Between(3, 4), heard.Between(4, 5));
        Assert.InRange(fourth.Samples.Zip(fifth.Samples, (a, b) => Math.Abs(a - b)).Max(), 0, 0.0005);
        // This 20 ms window straddles the seam at 4 s. A gap there would repeat in both passes and
        // slip through the comparison above.
        Assert.InRange(heard.Between(3.99, 4.01).Loudness, 0.05, 1);
        Assert.InRange(heard.SharpestBend, 0, Smooth);
    }

    [Fact]
    public void Stopping_restarting_and_changing_snapshot_midway_do_not_click()
    {
        var (music, effect) = (mixer.Music(Tone("A3 -3")), mixer.Effect(Tone("E3 -3")));
        Action[] steps =
        [
            music.Play, effect.Play, effect.Play, music.Stop, music.Play, effect.Stop,
            () => mixer.MoveTo(MusicSnapshot.LowPass, 0.4f), () => mixer.MoveTo(MusicSnapshot.Silent, 0),
            () => mixer.MoveTo(MusicSnapshot.Normal, 0), music.Stop,
        ];

        var heard = new Recording([]);
        // The pieces are joined before measuring, so a bend across the moment of a step counts
        // too. At 0.113 s apart, the first changes fall inside the quarter-second steps of held
        // notes.
        foreach (var step in steps)
        {
            step();
            heard += Recording.Of(mixer, 0.113);
        }

        Assert.InRange(heard.SharpestBend, 0, Smooth);
        Assert.InRange(Recording.Of(mixer, 3).Between(2.5, 3).Peak, 0, 0.0001);
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(MusicSnapshot.LowPass, "A2", 0.6, 0.9)]
    [InlineData(MusicSnapshot.LowPass, "A6", 0.01, 0.1)]
    [InlineData(MusicSnapshot.Silent, "A4", 0, 0)]
    public void A_snapshot_changes_the_music_gradually_and_can_be_undone(
        MusicSnapshot snapshot, string note, double least, double most)
    {
        // One note and 39 held steps last 10 s, while the test reads 4 s, so no note end or loop
        // disturbs the ratios.
        mixer.Music(Tone($"{note} -39")).Play();
        var normal = Recording.Of(mixer, 2).Between(1.5, 2).Loudness;

        mixer.MoveTo(snapshot, 0.4f);
        var moved = Recording.Of(mixer, 1);
        mixer.MoveTo(MusicSnapshot.Normal, 0.4f);
        var restored = Recording.Of(mixer, 1);

        // Around 0.2 s the 0.4 s move is half done. A jump to Silent would give 0 here, and a move
        // that had not begun would give 1.
        Assert.InRange(moved.Between(0.15, 0.25).Loudness / normal, 0.3, 0.95);
        Assert.InRange(moved.Between(0.4, 1).Loudness / normal, least, most);
        Assert.InRange(restored.Between(0.4, 1).Loudness / normal, 0.95, 1.05);
    }

    [Fact]
    public void A_snapshot_taken_while_no_music_plays_holds_when_it_starts()
    {
        var tone = Tone("A6 -39");
        mixer.MoveTo(MusicSnapshot.LowPass, 0.4f);
        // One second is longer than the 0.4 s move, so the filter has settled before any music
        // exists.
        Recording.Of(mixer, 1);

        mixer.Music(tone).Play();
        var muffled = Recording.Of(mixer, 0.3).Loudness;

        var unmuffled = new AudioMixer(new ContentFolder(content.Path));
        unmuffled.Read([]);
        unmuffled.Music(tone).Play();
        Assert.InRange(muffled / Recording.Of(unmuffled, 0.3).Loudness, 0.01, 0.1);
    }

    /// <summary>Unison notes add up exactly, so a voice left out, or heard twice, shows in the sum.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("noise=1")]
    public void Every_note_of_a_big_chord_is_heard(string timbre)
    {
        const int Notes = 20;
        var one = LoudnessOf("A3 -3");
        // Twenty voices must give 19.98 to 20.02 times the loudness of one; a single missing voice
        // gives 19. The low gain keeps the sum far from the level at which the mixer holds back a
        // pile of effects.
        var all = LoudnessOf(string.Join('+', Enumerable.Repeat("A3", Notes)) + " -3");

        Assert.InRange(all / one, Notes * 0.999, Notes * 1.001);

        double LoudnessOf(string chord)
        {
            var alone = new AudioMixer(new ContentFolder(content.Path));
            alone.Read([]);
            alone.Effect(Tone(chord, $"gain=0.005 decay=1000 {timbre}")).Play();
            // The chord lasts 1 s, and the window leaves out its onset and its release.
            return Recording.Of(alone, 1).Between(0.1, 0.9).Loudness;
        }
    }

    [Fact]
    public void An_effect_is_heard_once_and_in_tune_while_the_music_is_silent()
    {
        mixer.MoveTo(MusicSnapshot.Silent, 0);
        var effect = mixer.Effect(Tone("A4 -3"));

        effect.Play();
        Assert.True(effect.IsPlaying);
        // Channels are interleaved, so even indexes are the left one.
        var left = Recording.Of(mixer, 1).Samples.Where((_, i) => i % 2 == 0).ToList();

        // A4 is 440 Hz, and each cycle rises through zero once. One second therefore holds 440
        // such crossings, give or take one at the edges.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 439, 441);
        Assert.Equal(0, Recording.Of(mixer, 1).Between(0.5, 1).Peak);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Playing_music_again_lets_it_carry_on()
    {
        var music = mixer.Music(Tone(".3 A4"));
        music.Play();
        Recording.Of(mixer, 0.7);

        // The note starts at 0.75 s, after three rests. Carrying on from 0.7 s reaches it within
        // the next 0.2 s, while starting over would give silence.
        music.Play();

        Assert.InRange(Recording.Of(mixer, 0.2).Peak, 0.1, 1);
    }

    [Fact]
    public void A_pile_of_effects_never_clips()
    {
        var effect = mixer.Effect(Tone("A2+E3+A3 -3"));
        var heard = new Recording([]);

        // A start every 1/55 s is two cycles of A2 and about three of E3 and four of A3, so the
        // chords pile up nearly in phase. All 40 starts fit into 0.73 s, before the first chord's
        // 1 s is over.
        for (var i = 0; i < 40; i++)
        {
            effect.Play();
            heard += Recording.Of(mixer, 1 / 55.0);
        }

        Assert.InRange(heard.Peak, 0.7, 0.95);
    }

    [Fact]
    public void Effects_played_while_nobody_listened_are_not_heard_later()
    {
        var unheard = new AudioMixer(TestStage.ShippedContent);
        var effect = unheard.Effect("merge");

        effect.Play();
        effect.Play();

        Assert.Equal((2, false), (effect.PlayCount, effect.IsPlaying));
        Assert.Equal(0, Recording.Of(unheard, 0.1).Peak, 1e-9);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var buffer = new float[AudioMixer.SampleRate];
        mixer.Music(Tone("A3 C4")).Play();
        // Reading once beforehand keeps one-off work of the first mix out of the count.
        mixer.Read(buffer);

        // The runtime's own work can move the count now and then; the mixer's would show in every round.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(AllocatedIn));

        long AllocatedIn(int round)
        {
            // Play and MoveTo stay outside the measured span, which covers Read alone. Switching
            // the snapshot each round keeps a transition running while it is measured.
            mixer.Effect(Tone("E4")).Play();
            mixer.MoveTo(round % 2 == 0 ? MusicSnapshot.LowPass : MusicSnapshot.Normal, 0.1f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Read(buffer);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData("H4", "'H4' is not a note")]
    [InlineData(". -", "no note to hold")]
    [InlineData("A4 - | A4", "A bar has 1 steps")]
    public void A_mistake_in_a_score_is_reported_with_its_line(string phrase, string complaint)
    {
        // The score is parsed by Play: Music is evaluated before Assert.Throws runs, so an
        // exception from it would fail the test.
        var error = Assert.Throws<FormatException>(mixer.Music(Tone(phrase)).Play);

        Assert.Contains("line 3", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>Writes a score of steady sine tones, four steps to a second, and answers its name.</summary>
    private string Tone(string phrase, string timbre = "gain=0.25 decay=1000")
    {
        // Numbering by file count gives each score its own name, as long as none is deleted. The
        // phrase must stay on the third line of the text, which the test of mistakes expects.
        var name = $"tone{Directory.GetFiles(content["audio"]).Length}";
        File.WriteAllText(content[$"audio/{name}.score"], $"""
            tempo 60 4
            instrument sine {timbre} release=0.03
            phrase tune {phrase}
            section sine=tune
            """);
        return name;
    }
}
