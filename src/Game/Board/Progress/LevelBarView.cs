namespace Radudi.Game.Board;

/// <summary>The player's level in a disc, the bar towards the next one, and the gift at its end.</summary>
public sealed class LevelBarView : Button
{
    private readonly Label levelText = Ui.Text(Theme.Heading.Sized(34).In(Theme.Outline));
    private readonly Image gift = Ui.Image("Icons/gift", 64);
    private readonly Node shine;
    private readonly GlidingBar glide;

    public LevelBarView()
    {
        var bar = new ProgressBar(Theme.Blue).Fill(new Insets(44, 20, 40, 20));
        glide = bar.AddComponent(new GlidingBar(bar));
        Disc = new Panel(Theme.Blue, Panel.Round) { MinSize = new(72, 0) }.Bordered(Theme.Bar, 5)
            .AsRow(padding: new(13, 0)).Sized(0, 72).Add(levelText);
        shine = new Node().Sized(72).Hidden().Add(
            Ui.Image("Effects/rays", 150).Tinted(Theme.Gold).Spinning(-40),
            Ui.Image("Icons/gift", 80).Pulsing(0.1f, 0.8f));
        this.Named("LevelBar").Sized(0, 72).Add(
            bar,
            new Node().Sized(72).At(Anchor.Left).Add(Disc),
            GiftSpot.Add(gift, shine));
        StateChanged += state => GiftSpot.Swell(state == ButtonState.Hovered, 1.15f);
    }

    /// <summary>Where experience flies to.</summary>
    public Node Disc { get; }

    /// <summary>Where the gift stands, at the bar's end.</summary>
    public Node GiftSpot { get; } = new Node().Sized(72).At(Anchor.Right);

    public bool HasGift
    {
        get => shine.Visible;
        set => (shine.Visible, gift.Visible) = (value, !value);
    }

    public void ShowLevel(int level) => levelText.Text = $"{level + 1}";

    /// <summary>The bar stays full for as long as a gift waits.</summary>
    public void ShowFill(float fill) => glide.Target = HasGift ? 1 : fill;
}
