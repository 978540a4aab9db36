namespace Radudi.Framework.Clans;

/// <summary>
/// Leads to the store page of another of the maker's games, and has a badge until it has been clicked.
/// </summary>
public sealed class GameCard : BaseCard
{
    private readonly BannerData bannerData;

    public GameCard(FragmentsController fragments, BannerData bannerData, VTGamesFeature games)
        : base(fragments, sprite: null, bannerData.Name)
    {
        this.bannerData = bannerData;
        var loader = Ui.Image("Icons/games", Picture.Size.X).Faded(0.5f);
        Picture.Add(loader);
        Mark.EventsCount = bannerData.IsOld ? 0 : 1;
        games.LoadBanner(bannerData, sprite =>
        {
            Picture.Sprite = sprite;
            Picture.Faded(0).TweenAlpha(1, ClanUi.Transition);
            loader.FadeOut(ClanUi.Transition);
        });
    }

    protected override void OnClick()
    {
        bannerData.IsOld = true;
        Mark.EventsCount = 0;
        NativeUtils.OpenApplicationStore(bannerData.Link);
    }
}
