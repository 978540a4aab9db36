/*
 * Builds the object graph of a server and answers the router that holds its routes. Stores are
 * made first and handed to the services that share them, then each service adds its own routes
 * through Map. The clan part has its own stores and is wired separately, but uses the same
 * database, router and players.
 */
namespace Radudi.LocalServer;

/// <summary>Puts the services together and gives each its place below the base address.</summary>
internal static class ServiceMap
{
    public static Router Build(LocalServerOptions options, ServerFolder folder, ServerSecrets secrets, Database db)
    {
        var router = new Router(db, options.Time, options.Log);
        var players = new PlayerStore(db, options.FirstPlayerId);
        var invites = new InviteStore(db);

        new LookupService(folder, secrets, options.Country).Map(router);
        // The data files are signed with the same secret that checks consent requests, so changing
        // it affects both.
        new SdkService(db, folder, new DataFileSets(folder, secrets.Sdk), secrets).Map(router);
        new LeagueService(players, invites, secrets.League).Map(router);
        new ReferralService(players, invites, secrets, options.PublicAddress).Map(router);
        MapClans(router, db, players, secrets.Clans, options.ClanCapacity);
        return router;
    }

    /// <summary>
    /// Clan services map onto ClanRoutes instead of the bare router, and share one ClanGate, which
    /// alone is given the clans secret.
    /// </summary>
    private static void MapClans(Router router, Database db, PlayerStore players, string secret, int capacity)
    {
        var clans = new ClanStore(db, new ClanRanking(db), capacity);
        var members = new MemberStore(db);
        var timeline = new Timeline(db);
        var requests = new ResourceStore(db);
        var battles = new BattleStore(db);
        var gate = new ClanGate(players, members, secret);
        // Roster takes the same store instances as the services below, so construction has to
        // follow this order.
        var roster = new Roster(clans, members, requests);
        var routes = new ClanRoutes(router, clans, battles);

        new ClanService(gate, clans, members, players, roster).Map(routes);
        new TopsService(gate, clans).Map(routes);
        new MembershipService(gate, clans, members, roster, timeline).Map(routes);
        new ModerationService(gate, clans, members, roster, timeline).Map(routes);
        new StandingService(gate, clans, members, timeline, requests, battles).Map(routes);
        new ChatService(gate, members, timeline).Map(routes);
        new SharingService(gate, requests, timeline).Map(routes);
        new BattleService(gate, battles).Map(routes);
    }
}
