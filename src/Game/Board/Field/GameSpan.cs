namespace Radudi.Game.Board;

/// <summary>A stretch of game time, in whole seconds.</summary>
public readonly record struct GameSpan(long Start, long Seconds)
{
    public static GameSpan FromNow(long seconds) => new(P.GetTimeSeconds(), seconds);

    public static GameSpan UntilNow(long seconds) => new(P.GetTimeSeconds() - seconds, seconds);
}
