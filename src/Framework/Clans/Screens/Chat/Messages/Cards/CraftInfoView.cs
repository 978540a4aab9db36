namespace Radudi.Framework.Clans;

/// <summary>Warns a donor with what the game has to say about a resource: a text, or what it is made from.</summary>
public sealed class CraftInfoView : Panel
{
    public const int MaxDetails = 5;

    private readonly Label craftTitleText = Ui.Paragraph(Theme.Caption.In(Theme.Gold)).Aligned(Anchor.Left);
    private readonly Image[] detailImages = [.. Enumerable.Range(0, MaxDetails).Select(_ => new Image().Sized(56))];

    public CraftInfoView()
        : base(Theme.Bar, Theme.Radius - 8) =>
        this.AsRow(12, new Insets(24, 16)).Add(craftTitleText.Growing()).Add(detailImages).Hidden();

    /// <summary>Hides when there is nothing to say.</summary>
    public void Show(ResourceDependInfo? info)
    {
        Visible = info is { HasText: true } or { HasSprites: true };
        craftTitleText.Text = info is { HasSprites: true }
            ? ClansLocalization.Get(LocalizationKeys.ResourceCraftTitle)
            : info?.Text ?? "";
        foreach (var (index, image) in detailImages.Index())
        {
            image.Sprite = info?.Sprites?.ElementAtOrDefault(index);
            image.Visible = image.Sprite is not null;
        }
    }
}
