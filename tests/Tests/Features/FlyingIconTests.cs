/*
 * Checks how dropped coin icons fly to a counter, how many may fly at once and which builder makes
 * them. The constructor shows a counter that receives the drops and a full-size sky node that
 * carries the first builder. The nested data, receiver and builder classes share one tag, and each
 * test calls DropItem and then moves the stage's time on by hand. Results are read from the
 * delivered count, from AmountItems and from the children of the builders' nodes.
 */
namespace Radudi.Tests;

public sealed class FlyingIconTests : IDisposable
{
    private const string Tag = "coins";

    private readonly TestApp app = TestApp.Start();
    private readonly Purse purse = new();
    private readonly Node counter;
    private readonly Node sky;
    private int delivered;

    public FlyingIconTests()
    {
        purse.OnItemDelivered += () => delivered++;
        counter = app.Stage.Show(Ui.Image("Icons/money", 96).At(-400, 800).With(purse, new DropReceiveScaleFx(purse)));
        sky = app.Stage.Show(new Node().Fill().With(new CoinBuilder()));
    }

    private DropItemSystem Drops =>
        app.Feature<DropItemSystemFeature>().System ?? throw new InvalidOperationException();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Icons_arrive_one_after_another_and_are_used_again()
    {
        Drops.DropItem(new Coins(4));
        app.Stage.Run(1.4);
        app.Stage.Screenshot("flying-icons");
        Assert.Equal(0, delivered);

        // At 1.65 seconds two of the four icons are in and two are still under way, so arrivals
        // are staggered, and the counter is caught while swollen.
        app.Stage.Run(0.25);
        Assert.Equal(2, delivered);
        Assert.True(counter.Scale.X > 1);
        Assert.True(Vector2.Distance(sky.Children[0].WorldPosition, counter.WorldPosition) < 100);

        app.Stage.Run(0.5);
        Assert.Equal((4, 0, 1), (delivered, Drops.AmountItems, counter.Scale.X));
        // The first four views have landed and are free again, so three more icons add no child:
        // the sky keeps four, not seven.
        Drops.DropItem(new Coins(3));
        Assert.Equal(4, sky.Children.Count);
    }

    [Fact]
    public void At_most_fifteen_fly_and_destroyed_ones_free_their_places()
    {
        var page = app.Stage.Show(new Node().Fill());
        Drops.DropItem(new Coins(14), parent: page);
        // Fourteen icons already fly under the page, so this drop of five finds one place out of
        // fifteen and the next finds none.
        Drops.DropItem(new Coins(5));
        Drops.DropItem(new Coins(5));
        Assert.Single(sky.Children);

        // The page takes its fourteen icons with it undelivered, which leaves the sky's single
        // icon to arrive.
        page.Destroy();
        app.Stage.Run(4);

        Assert.Equal((1, 0), (delivered, Drops.AmountItems));
    }

    [Fact]
    public void The_newest_builder_serves_until_it_is_gone()
    {
        var newer = app.Stage.Show(new Node().Fill().With(new CoinBuilder()));
        Drops.DropItem(new Coins(2));
        Assert.Equal((2, 0), (newer.Children.Count, sky.Children.Count));

        newer.Destroy();
        Drops.DropItem(new Coins(3));
        Assert.Equal(3, sky.Children.Count);
    }

    /// <summary>
    /// Equal minimum and maximum make the number of icons exact, so the tests can count them.
    /// </summary>
    private sealed class Coins(int count) : DropItemData(Tag, new Vector2(100, -300))
    {
        public override int MinItemsCount => count;

        public override int MaxItemsCount => count;
    }

    private sealed class Purse : DropItemReceiver
    {
        public override string DropTag => Tag;

        public override bool TypeEquals(DropItemData itemData) => itemData is Coins;
    }

    private sealed class CoinBuilder : DropItemViewBuilder
    {
        public override string DropTag => Tag;

        protected override DropItemView TakeItem(DropItemData itemData, Node parent)
        {
            var view = TakeView(parent).Sized(72);
            view.Sprite = Sprite.Get("Icons/money");
            return view;
        }
    }
}
