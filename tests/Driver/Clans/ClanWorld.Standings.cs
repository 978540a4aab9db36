namespace Radudi.Driver;

/// <summary>Every way in which a registered player can stand towards a clan.</summary>
public enum Standing
{
    NoClan,
    Applied,
    Member,
    Moderator,
    Administrator,
    Kicked,
    Left,
    Disbanded,
}

// Ready-made situations.
public sealed partial class ClanWorld
{
    public const string ClanTitle = "Deep Diggers";

    /// <summary>Changes the clans' settings for the players added from now on.</summary>
    public void Configure(Func<ClansConfiguration, ClansConfiguration> change)
    {
        var before = Options.Config;
        Options = Options with { Config = config => Changed(before(config)) };

        GCConfig Changed(GCConfig config) => config.Clans is { } clans
            ? config with { Clans = clans with { Configuration = change(clans.Configuration) } }
            : config;
    }

    /// <summary>
    /// Adds Ann, who leads the clan <see cref="ClanTitle"/>, and Bob, who stands towards it as asked. The player is
    /// Bob, unless the administrator is asked for.
    /// </summary>
    public (ClanPlayer Player, ClanPlayer Leader) AddStanding(Standing standing)
    {
        var ann = Add("Ann", score: 1200, icon: 3);
        var clan = ann.Found(ClanTitle, isPublic: standing != Standing.Applied);
        if (standing == Standing.Administrator)
            return (ann, ann);

        var bob = Add("Bob", score: 450, country: "de", icon: 7);
        if (standing != Standing.NoClan)
            bob.Join(clan);
        ann.Refresh();

        if (standing == Standing.Moderator)
            ann.Promote(bob);
        else if (standing == Standing.Kicked)
            ann.Kick(bob);
        else if (standing == Standing.Left)
            bob.Leave();
        else if (standing == Standing.Disbanded)
            ann.Do(ann.Core.DeleteClan);
        bob.Refresh();
        return (bob, ann);
    }
}
