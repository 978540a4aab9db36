/*
 * Turns score text into a Score by carrying out its lines from top to bottom. Tempo, swing,
 * instrument and phrase lines only change the parser's state; a section line writes notes from the
 * state as it stands. Instruments and phrases must therefore be defined above the sections that
 * use them, and later changes leave earlier notes alone. Each section starts where the one before
 * ended.
 */
namespace Radudi.Engine.Audio;

/// <summary>Reads the text of a score, as content/audio/README.md describes it.</summary>
internal sealed class ScoreParser
{
    private const float ConcertPitch = 440;
    private const int ConcertPitchKey = 57;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly List<Note> notes = [];
    private double secondsPerStep = 0.25;
    private double swing;
    /// <summary>
    /// Kept in seconds, so that rounding to frames does not add up from section to section.
    /// </summary>
    private double sectionStart;

    /// <exception cref="FormatException">The text is not a score; the message names the line.</exception>
    public static Score Parse(string name, string text)
    {
        var parser = new ScoreParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trimming also drops the carriage return of a Windows line end.
                parser.Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"Score '{name}', line {index + 1}: {error.Message}", error);
            }
        }

        var length = AudioMixer.FramesIn(parser.sectionStart);
        // Notes were added track by track, but Playback walks them by start time, so they are
        // sorted. A length of 0 would keep a looping Playback subtracting it for ever.
        return length > 0
            ? new Score([.. parser.notes.OrderBy(note => note.Start)], length)
            : throw new FormatException($"Score '{name}' has no section.");
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static T Find<T>(Dictionary<string, T> known, string name) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"'{name}' is not defined.");

    private static (string Name, string Value) Pair(string word) =>
        word.Split('=') is [var name, var value] ? (name, value) : throw new FormatException($"'{word}' needs a '='.");

    private void Read(string[] words)
    {
        switch (words)
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tempo", var beatsPerMinute, var stepsPerBeat]:
                // At 120 beats a minute and 4 steps a beat, a step lasts 60 / 480 = 0.125 seconds.
                secondsPerStep = 60.0 / Instrument.Positive(Number(beatsPerMinute) * Number(stepsPerBeat));
                break;
            case ["swing", var share]:
                swing = Math.Clamp(Number(share), 0, 0.5);
                break;
            case ["instrument", var name, .. var settings]:
                instruments[name] = settings.Select(Pair)
                    .Aggregate(new Instrument(), (sound, setting) => sound.With(setting.Name, Number(setting.Value)));
                break;
            case ["phrase", var name, .. var steps]:
                // A known phrase is kept, so further lines with its name extend it.
                phrases.TryAdd(name, new Phrase());
                phrases[name].Append(steps);
                break;
            case ["section", _, ..]:
                AddSection([.. words.Skip(1).Select(ReadTrack)]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not understood.");
        }
    }

    private Track ReadTrack(string word)
    {
        var (instrument, phrase) = Pair(word);
        // "lead=riff-5" plays riff five semitones lower; the sign stays with the number.
        var sign = phrase.IndexOfAny(['+', '-']);
        var (name, shift) = sign < 0 ? (phrase, 0) : (phrase[..sign], Number(phrase[sign..]));
        return new Track(Find(instruments, instrument), Find(phrases, name), shift);
    }

    private void AddSection(Track[] tracks)
    {
        var steps = tracks.Max(track => track.Phrase.Steps);
        foreach (var track in tracks)
        {
            // Shorter phrases repeat to fill the longest: 4 steps fit into 16, 12 do not. Steps is
            // not 0 here, since Phrase rejects empty bars.
            if (steps % track.Phrase.Steps != 0)
            {
                throw new FormatException($"A phrase of {track.Phrase.Steps} steps does not fill {steps}.");
            }

            for (var offset = 0; offset < steps; offset += track.Phrase.Steps)
            {
                AddNotes(track, offset);
            }
        }

        sectionStart += steps * secondsPerStep;
    }

    private void AddNotes(Track track, int offset)
    {
        foreach (var chord in track.Phrase.Chords)
        {
            var start = FrameOf(offset + chord.Step);
            // Taken between two frame positions, so that a note ends exactly where the next step
            // starts, even with swing.
            var length = FrameOf(offset + chord.Step + chord.Steps) - start;
            foreach (var key in chord.Keys)
            {
                // Key 57, the A4 of Phrase, gives 440 hertz; a shift of 12 doubles it to 880.
                var hertz = ConcertPitch * MathF.Pow(2, (key + track.Shift - ConcertPitchKey) / 12);
                notes.Add(new Note(start, length, hertz, chord.Loudness, track.Instrument));
            }
        }
    }

    /// <summary>
    /// Odd steps of a section come late by the swing: at 0.5, step 1 starts at 1.5 and step 2 still
    /// at 2.
    /// </summary>
    private int FrameOf(int step) => AudioMixer.FramesIn(sectionStart + (step + step % 2 * swing) * secondsPerStep);

    private sealed record Track(Instrument Instrument, Phrase Phrase, float Shift);
}
