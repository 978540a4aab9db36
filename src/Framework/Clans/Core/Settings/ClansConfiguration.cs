using System.Text.Json.Serialization;

namespace Radudi.Framework.Clans;

/// <summary>The clans' settings: icon packs, countries, the score requirement's range and switches.</summary>
public sealed record ClansConfiguration
{
    private const string CountriesFile = "data/countries.json";

    public string ServerApiVersion { get; init; } = "1.0.0";
    public PredefinedIconsContainer ProfileIcons { get; init; } = new("Players/default", "Players/player_", 24);
    public PredefinedIconsContainer ClanIcons { get; init; } = new("Clans/default", "Clans/clan_", 24);
    public ClanEventsSettings ClanEvents { get; init; } = new();
    public double MinScoreInviteRequirement { get; init; }
    public double MaxScoreInviteRequirement { get; init; }
    public double StepScoreInviteRequirement { get; init; }

    /// <summary>Shows the landing screen's achievements and leaderboard cards.</summary>
    public bool GPlayEnabled { get; init; }

    /// <summary>Shows the landing screen's store card.</summary>
    public bool AppStoreEnabled { get; init; }

    /// <summary>A tap on a member of the clan page opens the profile, never the context menu.</summary>
    public bool ClanInfoFragmentNotOpenContext { get; init; }

    /// <summary>The clan page spreads over three tabs, as suits a wide screen.</summary>
    public bool ClanInfoFragmentLandscape { get; init; }

    [JsonIgnore]
    public ClanExternalFragments ExternalFragments { get; init; } = new();

    /// <summary>The template of the game's own block on the landing screen, if it has one.</summary>
    [JsonIgnore]
    public Func<GameSection>? LandigGameSection { get; init; }

    public CountriesContainer Countries => field ??=
        new(JsonText.Parse(Stage.Current.Content.ReadText(CountriesFile)).Items().Select(code => code.AsText()));

    internal string Secret => Stage.Current.Platform.Server.Secrets.Clans;
}
