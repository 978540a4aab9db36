/*
 * Checks how canvases, worlds and single elements adapt to the size of the screen, its unsafe
 * edges and the soft keyboard. The stage runs on a display whose edges and keyboard height the
 * tests can set. Scalers are shown as components of a node, and the result is read from the shared
 * UICache, from the node's bounds or from an event. Coordinates have their origin in the middle of
 * the screen, with y pointing up.
 */
namespace Radudi.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly NotchedDisplay display = new();
    private readonly TestStage stage;

    public ScreenTests() => stage = new(new() { Platform = platform => platform with { Display = display } });

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1080, 1920, 3, Scale.x3)]
    [InlineData(480, 800, 2, Scale.x2)]
    [InlineData(2000, 4000, 6, Scale.x5)]
    public void A_canvas_takes_the_whole_scale_that_fits(float width, float height, float factor, Scale graphics)
    {
        var scaler = new DpiCanvasScaler("core") { Fit = new() { Screen = new(width, height) } };
        var node = stage.Show(new Node().With(scaler));

        var selector = UICache.Instance.TakeSelector("core");
        // Layout and graphics scales are separate answers: the largest screen gets a factor of 6
        // but graphics of x5.
        Assert.Equal((factor, graphics), (selector?.CurrentScale, selector?.GraphicScale));
        // The cache is shared, so a destroyed scaler must take its selector out again.
        node.Destroy();
        Assert.Null(UICache.Instance.TakeSelector("core"));
    }

    [Theory]
    [InlineData(720, 1280, Scale.x4)]
    [InlineData(480, 800, Scale.x3)]
    [InlineData(320, 480, Scale.x5)]
    public void The_first_rule_that_holds_or_else_the_reserve_chooses(float width, float height, Scale scale)
    {
        // Using the device's own memory as the limit puts the case exactly on the boundary, where
        // the first selector, x5, has to win.
        var memory = stage.Stage.Platform.Device.MemoryMegabytes;
        var reserve = new MemoryBasedSelector(
            new ConstantScaleSelector(Scale.x5), new ConstantScaleSelector(Scale.x2), memory);
        // The higher limit must stand first: a screen that reaches 2 also reaches 1.5 and would
        // otherwise stop at x3. The 320 by 480 screen meets neither rule and goes to the reserve.
        ScalingRule[] rules = [new(2, RatioRule.GreatOrEqual, Scale.x4), new(1.5f, RatioRule.GreatOrEqual, Scale.x3)];
        var byRules = new DpiBasedScaleSelector(rules, reserve) { Fit = new() { Screen = new(width, height) } };

        stage.Show(new Node().With(new DpiPrefsScaler("game", new PlatformSelector(byRules))));

        Assert.Equal((int)scale, UICache.Instance.TakeSelector("game")?.CurrentScale);
    }

    [Theory]
    [InlineData(ScaleMode.ScaleWithScreenSize, ScreenMatchMode.MatchWidthOrHeight, 1080, 1.35)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ScreenMatchMode.MatchWidthOrHeight, 3840, 3.2)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ScreenMatchMode.Expand, 3840, 3.2)]
    [InlineData(ScaleMode.ScaleWithScreenSize, ScreenMatchMode.Shrink, 3840, 4.8)]
    [InlineData(ScaleMode.ConstantPhysicalSize, ScreenMatchMode.Expand, 1080, 96 / 72.0)]
    public void A_world_is_scaled_to_the_screen(ScaleMode mode, ScreenMatchMode match, float width, double factor)
    {
        // The figures agree with a reference of 800 by 600: 1080 / 800 = 1.35, 1920 / 600 = 3.2
        // and 3840 / 800 = 4.8. Expand takes the smaller ratio and Shrink the larger. The physical
        // mode gives 96 / 72 although the display reports a Dpi of 0.
        var scaler = new OrthographicScaler { UiScaleMode = mode, ScreenMatchMode = match };
        scaler.Fit = scaler.Fit with { Screen = new(width, 1920) };

        var world = stage.Show(
            new Node().With(new ScalePreferences { Screen = scaler.Fit.Screen }, scaler, new ScaleSetup()));

        Assert.Equal(factor, world.Scale.X, 3);
        // Half the screen size, negated, is the lower left corner, so the world starts there and
        // not in the middle.
        Assert.Equal(Stage.ScreenSize / -2, world.WorldPosition);
    }

    // The data below makes the insets 20 left and right, 45 at the top and 15 at the bottom.
    [Theory]
    [InlineData(typeof(SafeAreaOffset), SafeAreaSide.All, -180, -185, 360, 340)]
    [InlineData(typeof(SafeAreaNegativeOffset), SafeAreaSide.Top | SafeAreaSide.Left, -220, -200, 420, 445)]
    [InlineData(typeof(SafeAreaPos), SafeAreaSide.Top | SafeAreaSide.Left, -180, -245, 400, 400)]
    [InlineData(typeof(SafeAreaNegativePos), SafeAreaSide.Bottom | SafeAreaSide.Right, -180, -215, 400, 400)]
    [InlineData(typeof(SafeAreaSize), SafeAreaSide.All, -220, -230, 440, 460)]
    [InlineData(typeof(SafeAreaNegativeSize), SafeAreaSide.Top | SafeAreaSide.Left, -190, -177.5f, 380, 355)]
    public void An_element_follows_its_sides_once(
        Type type, SafeAreaSide sides, float x, float y, float width, float height)
    {
        var scaler = new SafeAreaCanvasScaler { Fit = new() { ReferenceResolution = Stage.ScreenSize } };
        // The factor halves the bottom inset only: the top edge of 90 gives 45, while the bottom
        // edge of 60 gives 15 instead of 30.
        var data = new SafeAreaData("old") { BottomSafeAreaFactor = 0.5f };
        stage.Show(new Node().With(scaler, data));
        // The key changes after the data is already registered, so the entry has to move: the
        // element finds it under "core" and nothing stays under "old".
        data.Key = "core";
        var element = Assert.IsType<SafeAreaElement>(Activator.CreateInstance(type, sides, "core"), exactMatch: false);

        // Without an element the node would span -200 to 200 both ways. SafeAreaOffset on all
        // sides then gives x = -200 + 20, y = -200 + 15, width 400 - 40 and height 400 - 60.
        var node = stage.Show(new Node().Sized(400).With(element));
        // Several frames pass, so an inset that was added again in each frame would show in the
        // bounds.
        stage.Run(0.1);

        Assert.Equal(new Rect(new(x, y), new(width, height)), node.WorldBounds);
        Assert.False(SafeAreaDataContainer.TryGetData("old", out _));
    }

    [Fact]
    public void Without_data_a_layout_takes_the_raw_edges()
    {
        display.UnsafeEdges = new(Left: 0, Right: 40, Top: 2.9f, Bottom: 0);

        var column = stage.Show(new Node().AsColumn(padding: 10).With(new SafeAreaLayoutGroup(SafeAreaSide.All)));
        var strut = stage.Show(new Node().With(new SafeAreaLayoutElementSize(SafeAreaSide.Right) { InAwake = true }));

        // The edges are added to the padding of 10 and lose their fraction: the top is 10 + 2 from
        // 2.9, and the right is 10 + 40.
        Assert.Equal(new Insets(10, 12, 50, 10), column.Layout?.Padding);
        Assert.Equal(40, strut.Width);
    }

    [Fact]
    public void Content_shrinks_above_the_bottom_edge_while_its_background_still_reaches_it()
    {
        var background = new Node().Fill().With(new BottomSafeAreaNegativeOffsetWithScale());
        var marker = new Node().Fill().With(new BottomSafeAreaNegativePosWithScale());
        var content = stage.Show(new Node().Fill().With(new BottomSafeAreaOffsetWithScale()).Add(background, marker));

        Assert.Equal((-900, 1080, 1860), Rounded(content));
        // The content's own height stays 1920 while it covers 1860 on the screen, so it is shrunk
        // by a scale of about 0.97 and not by a new size.
        Assert.Equal(1920, content.Height, 1);
        // The background undoes its parent's inset and is full height again; the marker only moves
        // down by 60 and keeps the shrunken height.
        Assert.Equal((-960, 1080, 1920), Rounded(background));
        Assert.Equal((-960, 1080, 1860), Rounded(marker));

        // Rounding hides the small float errors that scaling down and up again leaves.
        static (float, float, float) Rounded(Node node) => (
            MathF.Round(node.WorldBounds.Min.Y),
            MathF.Round(node.WorldBounds.Size.X),
            MathF.Round(node.WorldBounds.Size.Y));
    }

    [Fact]
    public void The_keyboard_is_reported_when_it_opens_and_when_it_closes()
    {
        List<float> ratios = [];
        KeyboardUtility.OnKeyboardHeightRatioChanged += ratios.Add;
        stage.Show(new Node().With(new KeyboardUtility()));

        display.SoftKeyboardHeight = 480;
        stage.Run(0.1);
        display.SoftKeyboardHeight = 0;
        stage.Run(0.1);

        // 480 of 1920 is a ratio of 0.25. Each height lasts for several frames but is reported
        // once, so only changes raise the event.
        Assert.Equal([0.25f, 0], ratios);
    }

    private sealed class NotchedDisplay : IDisplay
    {
        public float Dpi => 0;

        public ScreenEdges UnsafeEdges { get; set; } = new(Left: 0, Right: 40, Top: 90, Bottom: 60);

        public float SoftKeyboardHeight { get; set; }
    }
}
