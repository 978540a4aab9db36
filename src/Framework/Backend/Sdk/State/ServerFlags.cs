namespace Radudi.Framework.Backend;

/// <summary>The switches that the back end sets in its answer to the version check.</summary>
internal readonly record struct ServerFlags(
    bool NeedForceUpdate, bool RatingEnabled, bool IsProduction, bool UseLocalFiles, long DayXTimestamp)
{
    public static ServerFlags Read(JsonNode info) => new(
        info.Bool("need_forced_update"),
        info.Bool("show_rating"),
        info.Bool("is_prod"),
        info.Bool("use_local_files"),
        info.Long("time_rating_reset"));
}
