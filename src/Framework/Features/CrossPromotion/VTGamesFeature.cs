namespace Radudi.Framework.Features;

/// <summary>Fetches the banners of the maker's other games when first asked, and keeps them for the run.</summary>
public sealed class VTGamesFeature(string dataUrl, int timeoutSeconds)
    : Feature(FeaturePriority.VTGames, "VTGames Feature")
{
    private const int MaxTryCount = 3;

    private readonly GameIconsLoader iconsLoader = new();
    private Block? waiting;
    private bool isLoading;
    private int tryCount;

    /// <summary>Adding a handler starts the loading. One added when <see cref="DataLoaded"/> is never called.</summary>
    public event Block? OnBannersLoaded
    {
        add
        {
            if (DataLoaded)
                return;
            waiting += value;
            TryToStartLoading();
        }

        remove => waiting -= value;
    }

    public bool DataLoaded { get; private set; }

    public bool IsNeedStartLoading => !isLoading && !DataLoaded;

    public IReadOnlyList<BannerData> Banners { get; private set; } = [];

    public int BannersCount => Banners.Count;

    public BannerData this[int index] => Banners[index];

    public void LoadBanner(BannerData? bannerData, Block<Sprite>? onLoad, FailBlock? onFail = null) =>
        iconsLoader.LoadIcon(bannerData?.ImagePath ?? "", onLoad, onFail);

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    private void TryToStartLoading()
    {
        if (!IsNeedStartLoading)
            return;
        isLoading = true;
        Web.Send(new WebCall(ServerAddress.Resolve(dataUrl)) { TimeoutSeconds = timeoutSeconds }, OnAnswer);
    }

    private void OnAnswer(WebAnswer answer)
    {
        isLoading = false;
        if (JsonText.ParseObject(answer.Text) is not { } body)
        {
            if (++tryCount < MaxTryCount && waiting is not null)
                TryToStartLoading();
            return;
        }

        Banners = [.. body.Get("response").Items("banners").Select(banner => new BannerData(banner))];
        DataLoaded = true;
        var handlers = waiting;
        waiting = null;
        handlers.SafeInvoke();
    }
}

/// <summary>Where the banner list is. The entry's presence switches the feature on.</summary>
public sealed record VTGamesFeatureConfig : FeatureConfig
{
    /// <summary>A path on the game's server, or a full address.</summary>
    public string AndroidUrl { get; init; } = "/banners";

    /// <summary>The seconds allowed for the list to arrive.</summary>
    public int TimeoutLoadIcon { get; init; } = 5;
}
