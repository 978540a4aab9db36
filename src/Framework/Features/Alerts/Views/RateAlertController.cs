/*
 * Builds a sheet with a row of star buttons, each answering with its own number, and a button that
 * postpones. A state change of any star runs LightStars, which redraws the whole row from the
 * buttons' states.
 */
namespace Radudi.Framework.Features;

/// <summary>Offers five stars to click. They light up as far as the pointer.</summary>
public sealed class RateAlertController : SheetAlertController
{
    private const int StarCount = 5;
    private const float StarSize = 148;

    private readonly List<(Button Button, Image Picture)> stars = [];
    private readonly RateAlert alert;

    public RateAlertController(RateAlert alert)
        : base(slideSeconds: 0.4f)
    {
        this.alert = alert;
        foreach (var count in Enumerable.Range(1, StarCount))
        {
            var picture = new Image().Sized(StarSize);
            // Each pass of the loop captures its own count, so the third star reports 3.
            var button = Ui.Pressable(() => Hide(() => alert.OnAppRated.SafeInvoke(count)), picture);
            button.StateChanged += _ => LightStars();
            stars.Add((button.Sized(StarSize + 20).Named($"Star{count}"), picture));
        }

        LightStars();
        Build(
            alert.ShowOverlay,
            Ui.Paragraph("VTGC_RATE_TITLE", Theme.Title),
            Ui.Paragraph("VTGC_RATE_DESC", Theme.Body.In(Theme.QuietText)),
            Ui.Row(0, stars.Select(star => star.Button)),
            Buttons(Ui.Button("VTGC_RATE_LATER", Theme.Neutral, () => Hide(alert.OnRatePostponed))));
    }

    protected override bool TakesBackKey => false;

    /// <summary>
    /// The first button not in its normal state sets the number lit: the third star has index 2 and
    /// lights three. When there is none, FindIndex gives -1 and DefaultStars applies.
    /// </summary>
    private void LightStars()
    {
        var pointedAt = stars.FindIndex(star => star.Button.State != ButtonState.Normal);
        var lit = pointedAt < 0 ? alert.DefaultStars : pointedAt + 1;
        foreach (var (index, star) in stars.Index())
            star.Picture.Sprite = Sprite.Get(index < lit ? "Icons/star" : "Icons/star_empty");
    }
}
