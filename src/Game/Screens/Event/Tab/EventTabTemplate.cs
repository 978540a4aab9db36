/*
 * Lays the scrolling cards below a fixed header and hands the status label and the cards to
 * EventTab, which fills them in later. The texts that change are therefore not set here.
 */
namespace Radudi.Game.Screens;

/// <summary>The event tab: a view of the mine with the countdown, over one card for each coin.</summary>
internal static class EventTabTemplate
{
    private const float HeaderHeight = 420;

    public static Node Build()
    {
        var status = Ui.Text(Theme.Body);
        var cards = Cards();
        var list = new Node().AsColumn(Theme.Gap, Theme.Margin, Align.Stretch).Add(cards);
        return new Panel(Theme.Bar).Blocking()
            .Add(Header(status), Ui.Scroll(list).Fill(new Insets(0, HeaderHeight, 0, 0)))
            .With(new EventTab(status, cards));
    }

    private static Node Header(Label status)
    {
        var shade = new Panel(Theme.Bar.WithAlpha(0.35f)) { Style = new() { BottomColor = Theme.Bar } };
        var texts = new Node().AsColumn(20, new Insets(72, 0), along: Align.Center).Fill().Add(
            Ui.Text("EVENT_TAB_TITLE", Theme.Outlined.Sized(84).In(Theme.Gold)),
            Ui.Paragraph("EVENT_TAB_DESC", Theme.Body),
            Ui.Pill(Ui.Image("Icons/clock", 56), status));
        // The picture is as tall as the screen and shifted up by 150, so the header must clip it
        // to its own height.
        return new Node().AlongTop(HeaderHeight).Clipped()
            .Add(new Image(GameArt.EventLocation).AlongTop(Stage.ScreenSize.Y, offset: -150), shade.Fill(), texts);
    }

    private static List<AltCoinItem> Cards()
    {
        var rows = P.Get.Config.Collections.AltCoins;
        List<AltCoinItem> cards = [];
        foreach (var type in Enum.GetValues<AltCoinType>())
        {
            // Cards follow the order of the enum, not of the config. A type without a row gets no
            // card, and of several rows with one name the last wins.
            if (rows.LastOrDefault(row => row.Name == type.ToLowercaseString()) is { } coin)
                cards.Add(new(coin, cards.LastOrDefault()));
        }

        return cards;
    }
}
