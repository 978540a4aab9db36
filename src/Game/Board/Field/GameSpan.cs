namespace Radudi.Game.Board;

/// <summary>A stretch of game time, in whole seconds.</summary>
public readonly record struct GameSpan(long Start, long Seconds)
{
    public long End => Start + Seconds;

    public static GameSpan FromNow(long seconds) => new(P.GetTimeSeconds(), seconds);

    public static GameSpan UntilNow(long seconds) => new(P.GetTimeSeconds() - seconds, seconds);

    /// <summary>The part that lies within another span too; it is empty when they do not meet.</summary>
    public GameSpan SharedWith(GameSpan other)
    {
        var start = Math.Max(Start, other.Start);
        return new(start, Math.Max(Math.Min(End, other.End) - start, 0));
    }
}
