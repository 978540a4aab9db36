namespace Radudi.Framework.Clans;

/// <summary>Places in a ranking, which count from 1.</summary>
internal static class Places
{
    public const int None = -1;

    public static int PlaceOf<T>(this List<T> ranking, Predicate<T> match) =>
        ranking.FindIndex(match) is >= 0 and var index ? index + 1 : None;
}
