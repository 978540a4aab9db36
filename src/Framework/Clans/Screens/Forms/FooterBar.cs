namespace Radudi.Framework.Clans;

/// <summary>The bar of buttons at the foot of a page or screen.</summary>
public class FooterBar : Panel
{
    public const float BarHeight = Theme.ButtonHeight + (2 * Theme.Margin);

    public FooterBar(params IEnumerable<Node?> content)
        : base(Theme.Bar) =>
        this.AsRow(Theme.Gap, new Insets(Theme.Margin, 0)).Sized(0, BarHeight).Blocking().Add(content);
}
