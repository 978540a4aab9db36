namespace Radudi.Framework.Clans;

/// <summary>
/// Which cards the landing's carousel holds, in order. The other games' cards follow when they arrive.
/// </summary>
internal static class CardsListTemplate
{
    public static CardsListController Build(FragmentsController fragments)
    {
        var list = new CardsListController();
        list.OnCardAdded(
            new ClansCard(fragments),
            new FriendsCard(fragments),
            new SupportCard(fragments),
            new AppStoreCard(fragments),
            new GPlayAchievementsCard(fragments),
            new GPlayLeaderboardCard(fragments));
        if (VTGC.Features?.GetFeature<VTGamesFeature>() is { } games)
            list.With(new GamesCardsSetup(list, fragments, games));
        return list;
    }
}
