/*
 * Builds the trip popup from the player's location and the one after it: a picture, a sheet of
 * compared facts and the button that pays. The button is made first because TripScene takes it in
 * its constructor, and only then can its click be tied to the scene. All but the button's
 * affordability is worked out once, at building.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="TripScene"/>: the next location, with what is better there.</summary>
internal static class TripSceneTemplate
{
    private const float SheetHeight = 860;
    private const float ButtonWidth = 760;

    public static Node Build()
    {
        var state = P.Get;
        // On the last location there is no next row, so the location is compared with itself and
        // each fact shows a single number. Otherwise index 2 looks up 3, and the heading below
        // says level 4, since indexes start at 0.
        var number = state.IsLastLocation ? state.NumLocation : state.NumLocation + 1;
        var (here, next) = (state.Location, state.Config.LocationAt(number));
        // The price and the required miner level belong to the location being left, the same one
        // that TripToNextLocation charges for.
        var tripButton = TripButton(here);
        var scene = new TripScene(tripButton);
        tripButton.Clicked += scene.TripToNextLocation;

        var sheet = new Panel(Theme.Bar, 56).Bordered(Theme.Line, 4).AlongBottom(SheetHeight + 60, -4, -60)
            .AsColumn(32, new Insets(Theme.Margin, 48, Theme.Margin, 0)).Add(
                Ui.Column(
                    4,
                    Ui.Text(Theme.Body.In(Theme.Blue), Ui.Term("LEVEL", number + 1)),
                    Ui.Text(Theme.Headline.Sized(84), GameArt.LocationName(next.Id)).Sized(800, 0)),
                Ui.Row(
                    Theme.Gap,
                    Fact(Ui.Image("Boxes/norm", 130), "TRIP_CELLS", here.TotalCells(), next.TotalCells()),
                    Fact(Ui.Image("Icons/energy", 130), "TRIP_ACTIVE_CELLS", here.WorkingCells(), next.WorkingCells()),
                    Fact(Miner(next.MaxLevelMiner - 1), "TRIP_TOP_LEVEL", here.MaxLevelMiner, next.MaxLevelMiner)),
                tripButton,
                Ui.Text(state.IsLastLocation ? "TRIP_LAST_NOTE" : "TRIP_NOTE", Theme.Quiet).Sized(980, 0),
                Ui.GlyphButton("close", scene.Close, size: 84).Floating().At(Anchor.TopRight, -40, -40));

        var picture = new Image(GameArt.Location(next.Id)).Fill().PictureIntoBars();
        var view = new Panel(Theme.Bar).Fill().Clipped().Add(picture, sheet);
        return new Node().Fill().Blocking().Add(view.FadingIn()).With(scene);
    }

    private static PushButton TripButton(Location here)
    {
        var button = new PushButton(Theme.Confirm, height: 148).Named("TRIP_GO").Sized(ButtonWidth, 148).AsMainButton();
        // A locked button returns early, with neither a price nor a watcher. The two reasons to be
        // locked get their own text and glyph: no further location, or a record still too low.
        if (!TripScene.IsUnlocked)
        {
            button.Text = P.Get.IsLastLocation
                ? Ui.Term("TRIP_LAST")
                : Ui.Term("LOCK_GARAGE_LEVEL", here.MaxLevelMiner);
            button.Dimmed = true;
            return button.WithGlyph(P.Get.IsLastLocation ? "flag" : "lock");
        }

        var price = Ui.Text(button.Label.Style, FormatDigits.Format(here.Price));
        button.Text = Ui.Term("TRIP_GO");
        button.Content.Add(Ui.Image(GameArt.Money, 72), price);
        return button.With(new CurrencyWatcher(MoneyController.Get, () =>
        {
            // The same comparison as in TrySpend, so having exactly the price is enough. Dimmed
            // must be set first, because the price's colour is chosen from it.
            button.Dimmed = MoneyController.Get.DirectValue < here.Price;
            price.Color = button.Dimmed ? Theme.Red : button.Label.Color;
        }));
    }

    /// <summary>
    /// Miner levels are indexes from 0, so a top level of 12 is pictured by miner 11.
    /// </summary>
    private static Image Miner(int level) => new Image(GameArt.Miner(level, isMain: true)).Sized(130);

    /// <summary>
    /// Equal values show one number without an arrow. Going from 12 to 16 shows both, with the 16
    /// in green; a drop would keep the plain text colour.
    /// </summary>
    private static Panel Fact(Image picture, string key, int now, int then) =>
        Ui.Card().AsColumn(8, new Insets(12, 24)).Sized(324, 0).Add(
            picture,
            Ui.Row(
                12,
                then == now ? null : Ui.Text(Theme.Quiet, $"{now}"),
                then == now ? null : Ui.Glyph("arrow_right", 34, Theme.QuietText),
                Ui.Text(Theme.Title.In(then > now ? Theme.Green : Theme.Text), $"{then}")),
            Ui.Text(key, Theme.Caption.Sized(30)));
}
