/*
 * The tests load bundles from a temporary content folder, where a bundle is a directory of small
 * pictures. A hosted BundlerManager does the loading, and its results arrive as the stage runs, so
 * a test can act before, during or after a load. Sharing, warm-up, retries, patches and atlases
 * are checked on their own; the start-up test then runs a small game that needs a directory which
 * is added only later. The constructor puts one picture inside an atlas folder and one outside it,
 * to show which of them an atlas takes.
 */
namespace Radudi.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly TestStage stage;

    public BundleTests()
    {
        stage = new(new() { Content = new ContentFolder(content.Path) });
        AddPicture("Assets/Atlases/x3/coin");
        AddPicture("Assets/Stray/coin");
    }

    /// <summary>
    /// The stage goes first because its content is read from the folder that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        stage.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Holders_share_one_bundle_until_the_last_lets_go()
    {
        var bundler = stage.Stage.Host("~~Bundler", new BundlerManager());
        var info = Info("Assets");
        List<IBundleProxy?> held = [];
        bundler.LoadAssetBundle(info, load => held.Add(load.Bundle));
        bundler.LoadAssetBundle(info, load => held.Add(load.Bundle));
        stage.Run(0.1);
        // The first two requests meet while the load is under way and this one comes after it; all
        // three must get the same proxy.
        bundler.LoadAssetBundle(info, load => held.Add(load.Bundle));
        var bundle = Assert.Single(held.Distinct());
        Assert.NotNull(bundle);

        // The query is lazy: each release runs inside ToList and the flag is read right after it,
        // so the three values show the state after each release.
        var unloaded = held.Select(hold =>
        {
            bundler.UnloadAssetBundle(hold);
            return bundle.Unloaded;
        });

        Assert.Equal([false, false, true], unloaded.ToList());
    }

    [Fact]
    public void An_empty_bundle_stays_loaded_and_unloading_it_frees_unused_assets()
    {
        var bundle = new EmptyBundleProxy();

        bundle.Unload();

        // Unloading the empty bundle only asks the stage to release assets; the bundle never
        // counts as unloaded.
        Assert.Equal((false, 1), (bundle.Unloaded, stage.Stage.AssetReleases));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disposed_warm_up_loads_nothing_further(bool underWay)
    {
        var bundler = stage.Stage.Host("~~Bundler", new BundlerManager());
        // In one row the warm-up is disposed before it starts, in the other during its first load.
        // Both must end finished but not successful, with no item counted, and a later Load must
        // do nothing.
        var warmUp = new LoadCacheRequest(bundler, [Info("Assets"), Info("Assets")]);
        if (underWay)
            warmUp.Load();

        warmUp.Dispose();
        warmUp.Load();
        stage.Run(0.5);

        Assert.Equal((0, false, true), (warmUp.Current, warmUp.IsSuccess, warmUp.IsFinished));
    }

    [Fact]
    public void A_failed_load_starts_afresh_and_single_sprites_ignore_letter_case()
    {
        var bundler = stage.Stage.Host("~~Bundler", new BundlerManager());
        var info = Info("Late");
        List<bool> outcomes = [];
        bundler.LoadAssetBundle(info, load => outcomes.Add(load.Success));
        // The load has to fail before the picture is added; a remembered failure would then spoil
        // the second attempt.
        stage.Run(0.1);

        AddPicture("Late/Coin");
        bundler.LoadAssetBundle(
            info, load => bundler.LoadAsset(load.Bundle, "late/coin", asset => outcomes.Add(asset.Success)));
        // The name is asked for in capitals, but the asset found keeps the case of its file.
        var request = new LoadAssetRequest(bundler, info, "LATE/COIN");
        request.Load();
        stage.Run(0.2);

        Assert.Equal([false, true], outcomes);
        Assert.Equal("Late/Coin", request.Asset?.Name);
    }

    [Fact]
    public void A_patch_changes_entries_in_place_and_appends_new_ones()
    {
        var manifest = new BundleConfiguration(new BundleInfo(1, "a"), new BundleInfo(2, "b", localPath: "b"));

        // The entry with id 0 is ignored, id 3 is new and goes to the end, and id 1 is replaced
        // where it stands, taking its path from the remote one as it has no local path. Id 2 is
        // not mentioned and stays.
        manifest.ApplyPatch(JsonNode.Parse("""
            {"data":[{"id":0,"name":"x"},{"id":3,"name":"c","is_local":true,"local_path":"here"},
                     {"id":1,"name":"A2","version":2,"is_local":true,"remote_path_android":"there"}]}
            """));

        Assert.Equal(["A2 there", "b b", "c here"], manifest.AllBundleInfo.Select(info => $"{info.Name} {info.Path}"));
        // Names are matched without regard to case, and the indexer goes by id: position 1 would
        // hold "b".
        Assert.True(manifest.TryGetBundle("a2", out var found) && found == manifest[1]);
    }

    [Fact]
    public void An_atlas_takes_the_sheets_of_its_scale_from_the_fallback_bundle()
    {
        var bundler = stage.Stage.Host("~~Bundler", new BundlerManager());
        stage.Stage.Host("~~Scaler", new DpiCanvasScaler("core"));
        // Neither bundle is meant for x3, whose sheets are wanted, and the one for x4 has no
        // directory; the sprites must come from the x2 bundle.
        var storage = new BundleStorage((Scale.x2, Info("Assets")), (Scale.x4, Info("Missing")));
        var cache = stage.Stage.Host(
            "~~Cache", new CoreCache(storage, bundler) { AtlasPathTemplate = BaseAtlasCache.PerScalePathTemplate });

        cache.Initialize();
        stage.RunUntil(() => cache.Initialized);

        var atlas = UICache.Instance.TakeAtlas("core");
        Assert.NotNull(atlas?["Assets/Atlases/x3/coin"]);
        Assert.Null(atlas["Assets/Stray/coin"]);
        var image = stage.Show(new Image().With(new ImageScaler("Assets/Atlases/x3/coin")));
        Assert.Same(atlas["Assets/Atlases/x3/coin"], image.Sprite);
        // The whole line is compared, so its spelling must match what the cache logs.
        Assert.Contains("Undefindes asset with name 'Assets/Stray' in ResourceCache", stage.LogLines);
    }

    /// <summary>
    /// "game" is second among the keys and takes the second path; an unknown key counts as coming
    /// after both and takes the third, "rest".
    /// </summary>
    [Theory]
    [InlineData("game", "b")]
    [InlineData("other", "rest")]
    public void A_key_without_a_search_path_gets_the_one_after_the_last(string key, string path) =>
        Assert.Equal(path, new GraphicSettings(["core", "game"], ["a", "b", "rest"]).PathByKey(key));

    /// <summary>
    /// In one row the game's own cache needs the missing directory, in the other only the warm-up
    /// does. Both must hold the launch, but only the cache's alert ends in code -1.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_bundle_holds_start_up_behind_an_alert_that_tries_again(bool inCache)
    {
        var game = FolderGame.Create(inCache);
        FirstScene.Create(game, new GCConfig());
        stage.ExpectsErrors = true; // This content has no texts and no icons.
        stage.Run(2);
        Assert.False(game.IsLaunched);
        var alert = Assert.IsType<ErrorAlert>(VTGC.Features.Alerts()?.CurrentAlert);
        Assert.Equal(inCache, alert.Desc.EndsWith("(Error: -1)"));

        // The directory appears while the alert is open, so the button's new attempt can succeed
        // without a restart.
        AddPicture("Late/coin");
        stage.Click(alert.Button);

        stage.RunUntil(() => game.IsLaunched);
        stage.TakeErrors();
    }

    private static BundleInfo Info(string folder) => new(1, folder, localPath: folder);

    /// <summary>
    /// Pictures lie under "art" with an extension, but assets are asked for without either:
    /// "Late/coin" is the file art/Late/coin.svg.
    /// </summary>
    private void AddPicture(string name)
    {
        var file = new FileInfo(Path.Combine(content.Path, "art", $"{name}.svg"));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
    }

    private sealed class FolderGame(string cacheFolder) : BareGame
    {
        public static FolderGame Create(bool inCache) =>
            inCache ? new("Late") : new("Assets") { Bundler = new BundlerManager(new WarmLate()) };

        protected override IEnumerable<ResourceCache> CreateCaches() =>
            [new CoreCache(BundleStorage.OfFolder("core", cacheFolder), Bundler)];
    }

    /// <summary>
    /// The list to warm up is the complete manifest, so start-up asks for "Late" even though the
    /// game's cache reads only "Assets".
    /// </summary>
    private sealed class WarmLate : BundleMetaConfiguration
    {
        private readonly BundleConfiguration manifest = new(Info("Assets"), Info("Late"));

        public override IReadOnlyList<BundleInfo> GenerateAllBundleInfoList() => manifest.AllBundleInfo;

        public override IReadOnlyList<BundleInfo> GenerateBundleInfoToCacheList() => manifest.AllBundleInfo;

        public override void ApplyPatch(JsonNode? patch) => manifest.ApplyPatch(patch);
    }
}
