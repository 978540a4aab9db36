using System.Collections.Immutable;

namespace Radudi.Engine.Audio;

/// <summary>A piece of music or an effect: its notes in order of time, and its length in frames.</summary>
internal sealed record Score(ImmutableArray<Note> Notes, int Length);

/// <summary>One note of a score. Times are in frames.</summary>
internal readonly record struct Note(int Start, int Length, float Hertz, float Loudness, Instrument Instrument);
