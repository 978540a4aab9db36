namespace Radudi.Game.Board;

/// <summary>The icon of another of the maker's games, which leads to its page in the store.</summary>
public sealed class ItemGame : Node
{
    private const float Side = 160;

    public ItemGame(BannerData bannerData, Sprite icon)
    {
        BannerData = bannerData;
        this.Sized(Side).Add(Ui.Pressable(Open, new Image(icon).Fill()).Fill());
    }

    public BannerData BannerData { get; }

    private void Open() => NativeUtils.OpenApplicationStore(BannerData.Link);
}
