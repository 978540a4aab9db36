namespace Radudi.Framework.Clans;

/// <summary>
/// Adds a card for each banner that leads somewhere, the last banner first, as soon as the banners are in.
/// </summary>
internal sealed class GamesCardsSetup(CardsListController list, FragmentsController fragments, VTGamesFeature games)
    : Component
{
    protected override void OnFirstFrame()
    {
        if (games.DataLoaded)
            SetUp();
        else
            games.OnBannersLoaded += SetUp;
    }

    protected override void OnDestroyed() => games.OnBannersLoaded -= SetUp;

    private void SetUp()
    {
        list.OnCardAdded(games.Banners.Reverse()
            .Where(banner => NativeUtils.CanOpenApplicationStore(banner.Link))
            .Select(banner => new GameCard(fragments, banner, games)));
        Remove();
    }
}
