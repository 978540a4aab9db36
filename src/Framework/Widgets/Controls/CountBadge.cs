namespace Radudi.Framework.Widgets;

/// <summary>The red mark on a corner that says how many things wait there. It is hidden while it has no text.</summary>
public sealed class CountBadge : Panel
{
    private const int LargestCount = 99;
    private const float Side = 52;

    private readonly Label label = Ui.Text(Theme.Heading.Sized(30));

    public CountBadge()
        : base(Theme.Red, Round)
    {
        MinSize = new(Side);
        Bordered(Theme.Outline, 4).AsRow(padding: new(14, 0)).Floating().At(Anchor.TopRight, 12, 12).Add(label).Hidden()
            .PoppingIn(0.3f);
    }

    public string Text
    {
        get => label.Text;
        set => (label.Text, Visible) = (value, value.Length > 0);
    }

    public void ShowCount(long count) => Text = count switch
    {
        <= 0 => "",
        > LargestCount => $"{LargestCount}+",
        _ => count.ToString(CultureInfo.InvariantCulture),
    };
}
