namespace Radudi.LocalServer;

/// <summary>Puts the services together and gives each its place below the base address.</summary>
internal static class ServiceMap
{
    public static Router Build(LocalServerOptions options, ServerFolder folder, ServerSecrets secrets, Database db)
    {
        var router = new Router(db, options.Time, options.Log);
        var players = new PlayerStore(db);
        var invites = new InviteStore(db);

        new LookupService(folder, secrets, options.Country).Map(router);
        new SdkService(db, folder, new DataFileSets(folder, secrets.Sdk), secrets).Map(router);
        new LeagueService(players, invites, secrets.League).Map(router);
        new ReferralService(players, invites, secrets).Map(router);
        return router;
    }
}
