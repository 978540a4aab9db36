/*
 * Turns words of a score into chords with a start step and a length. Append goes by a word's first
 * character: a bar line checks the bar, a dot rests, a dash lengthens the last chord, and anything
 * else is struck as notes. Steps is both the length so far and the place of the next word, so
 * further calls to Append continue the phrase.
 */
namespace Radudi.Engine.Audio;

/// <summary>A run of notes on a grid of steps, which any instrument can play.</summary>
internal sealed class Phrase
{
    private const float SoftLoudness = 0.55f;
    /// <summary>
    /// A letter's index is its semitones above C: F is 5, B is 11.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly List<Chord> chords = [];
    private int? stepsPerBar;

    public IReadOnlyList<Chord> Chords => chords;

    public int Steps { get; private set; }

    /// <summary>Adds a line of the score. Its end closes a bar, as a bar line does.</summary>
    public void Append(IEnumerable<string> words)
    {
        var barStart = Steps;
        // Because of the added bar line, a line that ends in its own '|' has an empty bar, which
        // CloseBar rejects.
        foreach (var word in words.Append("|"))
        {
            switch (word[0])
            {
                case '|':
                    CloseBar(Steps - barStart);
                    barStart = Steps;
                    break;
                case '.':
                    Steps += CountIn(word);
                    break;
                case '-':
                    Hold(CountIn(word));
                    break;
                default:
                    var keys = Array.ConvertAll(word.TrimEnd('?').Split('+'), KeyOf);
                    chords.Add(new Chord(Steps++, 1, keys, word.EndsWith('?') ? SoftLoudness : 1));
                    break;
            }
        }
    }

    /// <summary>
    /// A lone sign counts one step, ".4" four. Only digits may follow, so no count is negative.
    /// </summary>
    private static int CountIn(string word) => word.Length == 1 ? 1 : int.Parse(word.AsSpan(1), NumberStyles.None);

    /// <summary>The semitones above C0 of a name such as "F#4".</summary>
    private static int KeyOf(string name)
    {
        var (letter, accidental) = name switch
        {
            [var plain, _] => (plain, 0),
            [var sharp, '#', _] => (sharp, 1),
            [var flat, 'b', _] => (flat, -1),
            _ => ('?', 0),
        };
        // "F#4" gives 12 * 4 + 5 + 1 = 54. The '?' of an unmatched name is not in Scale, so an
        // empty name throws before its last character is read.
        return Scale.Contains(letter) && char.IsAsciiDigit(name[^1])
            ? 12 * (name[^1] - '0') + Scale.IndexOf(letter) + accidental
            : throw new FormatException($"'{name}' is not a note.");
    }

    private void Hold(int steps)
    {
        // Only a chord that ends right here can be held: a rest in between forbids it, a bar line
        // does not.
        if (chords is not [.., var last] || last.Step + last.Steps != Steps)
        {
            throw new FormatException("There is no note to hold.");
        }

        chords[^1] = last with { Steps = last.Steps + steps };
        Steps += steps;
    }

    private void CloseBar(int steps)
    {
        stepsPerBar ??= steps;
        if (steps == 0 || steps != stepsPerBar)
        {
            throw new FormatException($"A bar has {steps} steps, where the first has {stepsPerBar}.");
        }
    }

    /// <summary>Keys that are struck together.</summary>
    public readonly record struct Chord(int Step, int Steps, int[] Keys, float Loudness);
}
