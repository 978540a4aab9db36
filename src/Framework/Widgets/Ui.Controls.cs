namespace Radudi.Framework.Widgets;

// Things to click and to type into.
public static partial class Ui
{
    private const float RoundButtonSize = 96;

    /// <summary>A button that is as wide as its text needs, and no narrower than looks good.</summary>
    public static PushButton Button(string key, ButtonStyle style, Action? clicked = null) =>
        new PushButton(style, clicked) { Text = Term(key), MinSize = new(380, 0) }.Named(key);

    /// <summary>A button that shows a price, set through its text, beside the currency's icon.</summary>
    public static PushButton PriceButton(string currencySprite, ButtonStyle style, Action? clicked = null) =>
        new PushButton(style, clicked) { MinSize = new(240, 0) }.WithIcon(currencySprite);

    /// <summary>A small square button with a glyph.</summary>
    public static PushButton GlyphButton(
        string glyph, Action? clicked = null, ButtonStyle? style = null, float size = RoundButtonSize) =>
        new PushButton(style ?? Theme.Neutral, clicked, size).Sized(size).WithGlyph(glyph).Named(glyph);

    /// <summary>
    /// A button with no look of its own, whose content swells under the pointer and shrinks when pressed.
    /// </summary>
    public static Button Pressable(Action? clicked, params IEnumerable<Node?> content)
    {
        var button = new Button(clicked).Add(content);
        button.StateChanged += state =>
        {
            var scale = state switch
            {
                ButtonState.Hovered => HoverLooks.Swelling,
                ButtonState.Pressed => 0.94f,
                _ => 1,
            };
            button.TweenScale(scale, 0.08f);
            button.Alpha = state == ButtonState.Disabled ? 0.45f : 1;
        };
        return button;
    }

    /// <summary>A card that can be clicked, such as a row of a list; it lights up under the pointer.</summary>
    public static Button CardButton(Action? clicked, Color? color = null)
    {
        var light = Card(Color.White).Fill().Faded(0);
        var button = new Button(clicked).Add(Card(color).Fill(), light);
        button.StateChanged += state =>
            light.Alpha = state switch { ButtonState.Hovered => 0.05f, ButtonState.Pressed => 0.1f, _ => 0 };
        return button;
    }

    public static Toggle Switch(bool isOn = false)
    {
        const float Travel = 30;
        var track = new Panel(TrackColor(isOn), Panel.Round).Fill();
        var knob = new Panel(Theme.Text, Panel.Round).Sized(60).At(isOn ? Travel : -Travel, 0);
        var toggle = new Toggle(isOn).Sized(136, 76).Add(track, knob);
        toggle.StateChanged += state => knob.Swell(state == ButtonState.Hovered, 1.12f);
        toggle.Changed += on =>
        {
            track.TweenColor(TrackColor(on), 0.12f);
            knob.TweenPosition(new(on ? Travel : -Travel, 0), 0.12f).Eased(Ease.OutQuad);
        };
        return toggle;

        static Color TrackColor(bool on) => on ? Theme.Green : Theme.Line;
    }

    /// <summary>One choice of several; put them side by side with <see cref="Tabs"/>.</summary>
    public static Toggle Tab(string key, ToggleGroup group, bool isOn = false)
    {
        var plate = new Panel(Theme.Blue, Theme.Radius - 8).Fill();
        var label = Text(key, Theme.Quiet).Fill(new Insets(12, 0));
        var tab = new Toggle(isOn, group).Named(key).Growing().Add(plate, label);
        tab.Changed += _ => Refresh();
        tab.StateChanged += _ => Refresh();
        Refresh();
        return tab;

        void Refresh()
        {
            plate.Alpha = tab.IsOn ? 1 : tab.State == ButtonState.Hovered ? 0.12f : 0;
            label.Color = tab.IsOn ? Theme.Outline : Theme.QuietText;
        }
    }

    public static Panel Tabs(params IEnumerable<Toggle> tabs) =>
        Card().AsRow(8, 8, Align.Stretch).Sized(0, 96).Add(tabs);
}
