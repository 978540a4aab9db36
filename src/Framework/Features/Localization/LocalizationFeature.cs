/*
 * Turns text keys into the strings that the player reads. The public overloads differ only in the
 * values they take, and all end in one private lookup, which asks the configured source or falls
 * back to the key. Initialisation has no work of its own and reports success at once, so a lookup
 * depends on the source in the settings and not on the feature's state.
 */
namespace Radudi.Framework.Features;

/// <summary>The settings of the texts.</summary>
public sealed record LocalizationFeatureConfig : FeatureConfig
{
    public TermLocalizator? Localizator { get; init; }
}

/// <summary>Looks up the texts that the player reads. Without a source of texts, every key answers itself.</summary>
public sealed class LocalizationFeature(LocalizationFeatureConfig config)
    : Feature(FeaturePriority.Localization, "Localization Feature")
{
    private const Modificator AsWritten = Modificator.DontModify;

    private readonly Localizator? localizator = config.Localizator;

    public string Get(string key, Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language);

    /// <summary>
    /// A lone string after the key binds to count0, so a language given without a letter case must
    /// be named, as in Get("key", language: "en").
    /// </summary>
    public string Get(string key, string count0, Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language, count0);

    public string Get(string key, long count0, Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language, count0);

    public string Get(
        string key, string count0, string count1, Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language, count0, count1);

    public string Get(
        string key, long count0, long count1, Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language, count0, count1);

    public string Get(
        string key, long count0, long count1, long count2,
        Modificator modificator = AsWritten, string? language = null) =>
        Find(key, modificator, language, count0, count1, count2);

    public string Get(TimedMessage message, Modificator modificator = AsWritten) =>
        Get(message.Key, message.ValueCount, modificator);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    /// <summary>
    /// A null language goes on as it is, and TermLocalizator reads it as the current one. Without a
    /// source the key comes back untouched, so even ToUpper has no effect on it.
    /// </summary>
    private string Find(string key, Modificator modificator, string? language, params ReadOnlySpan<object?> counts) =>
        localizator?.Get(key, modificator, language, counts) ?? key;
}
