namespace Radudi.Game.Board;

/// <summary>A wallet that tumbles from edge to edge of the screen until it is caught or its time is up.</summary>
public abstract class Wallet(BaseBonus randomBonus, float durationWallet, Node icon) : Component
{
    private const int FewestLegs = 6;
    private const int MostLegs = 11;
    private const int SlowestSpin = 50;
    private const int FastestSpin = 119;

    private float spin;

    public BaseBonus RandomBonus => randomBonus;

    protected override void OnShown()
    {
        var edge = (Stage.ScreenSize + Node.Size) / 2;
        var legs = Stage.Random.Next(FewestLegs, MostLegs + 1);
        Node.WorldPosition = edge * new Vector2(EitherWay(), EitherWay());
        Node.Pointer.Cursor = CursorShape.Hand;
        Node.Pointer.Pressed += _ => Tap();
        Node.Pointer.HoverChanged += isOver => icon.Swell(isOver, 1.15f);
        spin = Stage.Random.Next(SlowestSpin, FastestSpin + 1) * EitherWay();
        Run(AnimUtil.SequenceRoutines(Node.Destroy, Enumerable.Range(0, legs).Select(Leg)));

        IEnumerator<Wait> Leg(int leg) => AnimUtil.MoveTo(
            Node,
            edge * new Vector2(leg % 2 == 0 ? -1 : 1, Stage.Random.NextSingle() * EitherWay()),
            durationWallet / legs);
    }

    protected override void OnFrame(float delta) => icon.Rotation += spin * delta;

    /// <summary>Hands out the bonus, and sees the wallet off.</summary>
    protected abstract void OnCaught();

    private void Tap()
    {
        StopRoutines();
        Node.BlocksInput = false;
        OnCaught();
    }

    private int EitherWay() => Stage.Random.Next(2) == 0 ? -1 : 1;
}

/// <summary>The wallet whose bonus is offered for an ad.</summary>
public sealed class BonusWallet(BaseBonus randomBonus, float durationWallet, Node icon)
    : Wallet(randomBonus, durationWallet, icon)
{
    protected override void OnCaught()
    {
        WalletScene.Show(RandomBonus);
        GameMusic.Get.PlaySound(GameMusic.Get.Tap);
        Node.Destroy();
    }
}

/// <summary>The wallet that pays at once, and says how much.</summary>
public sealed class MoneyWallet(BaseBonus randomBonus, float durationWallet, Node icon)
    : Wallet(randomBonus, durationWallet, icon)
{
    private const float LingerSeconds = 1;

    protected override void OnCaught()
    {
        var currency = BoardKind.Shown.Currency;
        var before = currency.DirectValue;
        RandomBonus.StartBonus();
        GameMusic.Get.PlaySound(GameMusic.Get.TapOnWallet);
        WalletTemplate.ShowGain(Node, currency.DirectValue - before, LingerSeconds);
        After(LingerSeconds, Node.Destroy);
    }
}
