/*
 * Checks pointer, keyboard and text input from the simulated event to what a control does with it.
 * TestStage plays clicks, drags, wheel turns and typing in stage coordinates, with the origin in
 * the middle, and steps the frames. Many tests collect callbacks in the shared list of calls, so
 * that both their number and their order can be compared. The later tests cover scrolling, where
 * input, layout and elapsed time work together.
 */
namespace Radudi.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_button_acts_only_when_pressed_and_released_on_it_uncovered_and_enabled()
    {
        var button = test.Show(new Button(() => calls.Add("click")).Sized(200));
        // The button reaches 100 units from the origin, so 400 is off it. The first drag leaves
        // the button and the second enters it, and neither may click.
        test.Drag(Vector2.Zero, new Vector2(400, 0));
        test.Drag(new Vector2(400, 0), Vector2.Zero);

        var overlay = test.Show(new Node().Fill().Blocking());
        test.Click(Vector2.Zero);
        // The overlay lets input through again, so the next click tests the disabled button alone.
        overlay.BlocksInput = false;
        button.Interactable = false;
        test.Click(Vector2.Zero);
        Assert.Equal((0, ButtonState.Disabled), (calls.Count, button.State));

        button.Interactable = true;
        // The pointer moves but stays within the 100 units, so this still counts as a click.
        test.Drag(Vector2.Zero, new Vector2(50, 0));
        Assert.Single(calls);
    }

    [Fact]
    public void A_button_follows_its_ancestors_and_the_pointer_in_the_next_frame_and_rests_in_between()
    {
        var button = new Button().Sized(200);
        var inner = new Node().Sized(300).Add(button);
        var outer = test.Show(new Node().Sized(400).Add(inner));
        var locked = test.Show(new Node { Interactable = false }.Sized(400));
        var elsewhere = test.Show(new Node().Sized(100).At(400, 0));
        // The button's per-frame callback is expected to be off whenever a step has settled, so a
        // button at rest costs no work.
        var refresher = button.Get<EveryFrame>()!;
        (Action Change, ButtonState State)[] steps =
        [
            (() => outer.Interactable = false, ButtonState.Disabled),
            (() => outer.Interactable = true, ButtonState.Normal),
            (() => locked.Add(button), ButtonState.Disabled),
            (() => inner.Add(button), ButtonState.Normal),
            (() => locked.Add(inner), ButtonState.Disabled),
            (() => locked.Interactable = true, ButtonState.Normal),
            (() => elsewhere.Interactable = false, ButtonState.Normal),
            (() => test.MoveTo(Vector2.Zero), ButtonState.Hovered),
            (() => test.Press(Vector2.Zero), ButtonState.Pressed),
            (() => locked.Interactable = false, ButtonState.Disabled),
            (() => locked.Interactable = true, ButtonState.Pressed),
            (() => test.Release(), ButtonState.Normal),
            (() => test.MoveTo(new(10, 0)), ButtonState.Hovered),
            (() => test.MoveTo(new(400, 0)), ButtonState.Normal),
        ];

        // The steps build on each other, so their order matters. Unlocking while the pointer is
        // still held brings back Pressed, a release leads to Normal, and only the next move makes
        // it Hovered again. The index is compared too, so that a failure names its step.
        foreach (var (index, (change, state)) in steps.Index())
        {
            change();
            test.Run(0.2);
            Assert.Equal((index, state, false), (index, button.State, refresher.IsOn));
        }
    }

    [Fact]
    public void A_drag_follows_beyond_the_window_and_ends_once_when_focus_is_lost()
    {
        var piece = test.Show(new Node().Sized(200));
        piece.Pointer.Clicked += _ => calls.Add("click");
        piece.Pointer.Dragged += pointer => piece.Position += pointer.Delta;
        piece.Pointer.DragEnded += pointer => calls.Add($"end {pointer.IsCancelled}");

        // Five units are too short for a drag: the piece gets a click and stays where it is.
        test.Drag(Vector2.Zero, new Vector2(5, 0));
        test.Press(Vector2.Zero);
        test.MoveTo(new(900, 0));
        // The cancelled drag ends here, so the release after it must add neither a second end nor
        // a click.
        test.Stage.Input.CancelPointer();
        test.Release();
        test.Step();
        Assert.Equal(["click", "end True"], calls);
        // The piece has moved the full 900 units, so the distance needed to recognise the drag
        // isn't lost.
        Assert.Equal(new Vector2(900, 0), piece.Position);
    }

    [Fact]
    public void Toggles_of_a_group_exclude_each_other_and_report_changes_from_code()
    {
        var group = new ToggleGroup();
        Toggle first = new(true, group), second = new(false, group);
        first.Changed += isOn => calls.Add($"first {isOn}");
        second.Changed += isOn => calls.Add($"second {isOn}");
        test.Show(Ui.Row(0, first.Sized(100), second.Sized(100)));

        // The first toggle is already on, and clicking it changes and reports nothing.
        test.Click(first);
        // Switching on the second turns the first off, and that is reported first.
        second.IsOn = true;
        Assert.Equal(["first False", "second True"], calls);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit()
    {
        var field = test.Show(NewField(maxLength: 10));
        // The flag is made of two code points, yet one Backspace removes it whole. Shift, Command
        // and Left then select back to the start, and the cut moves the rest to the clipboard.
        test.TypeInto(field, "мир 🇩🇪");
        test.PressKey(Key.Backspace);
        test.PressKey(Key.Left, KeyModifiers.Shift | KeyModifiers.Command);
        test.PressKey(Key.X, KeyModifiers.Command);
        Assert.Equal(("", "мир "), (field.Text, test.Shell.Text));

        test.Stage.Input.Compose("に");
        // During composition Enter belongs to the input method: the field goes on editing, and the
        // composed sign is shown but not yet part of Text.
        test.PressKey(Key.Enter);
        Assert.True(field.IsEditing && test.Shows("に") && field.Text == "");

        test.Shell.Text = "a\r\nb 😀😀😀😀";
        test.Type("x");
        // The line break becomes one space. "xa b " takes 5 of the 10 UTF-16 units and each emoji
        // 2, so two fit and make 9; a third would need 11 and is left out whole.
        test.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal("xa b 😀😀", field.Text);

        test.Shell.Text = "";
        test.PressKey(Key.A, KeyModifiers.Command);
        test.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal("xa b 😀😀", field.Text);
    }

    [Fact]
    public void Typed_and_pasted_text_loses_what_cannot_be_seen_but_keeps_its_joiners()
    {
        var field = test.Show(NewField(maxLength: 40));
        // The direction override, the zero-width space and the bell character are dropped.
        test.TypeInto(field, "Zo\u202Eë\u200B\u0007");
        // The byte order mark, the direction isolate and the tag characters go as well, but U+200D
        // stays, since it joins the two emoji into one.
        test.Shell.Text = " \uFEFFhi\u2066\U000E0041\U000E007F 👨\u200D👧";
        test.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal("Zoë hi 👨\u200D👧", field.Text);
    }

    [Fact]
    public void Editing_ends_by_enter_escape_an_overlay_or_before_the_click_that_took_the_focus()
    {
        var field = test.Show(NewField(maxLength: 10));
        var button = test.Show(new Button(() => calls.Add("click")).Sized(100).At(0, 400));
        field.EditingEnded += text => calls.Add($"{text} {field.WasSubmitted}");

        test.TypeInto(field, "a");
        test.PressKey(Key.Enter);
        // Editing is already over, so a second Enter reports nothing.
        test.PressKey(Key.Enter);
        test.TypeInto(field, "b");
        test.PressKey(Key.Escape);
        // The field uses up the Escape, so that it doesn't also act on something else in the same
        // frame.
        Assert.False(test.Stage.Input.WasPressed(Key.Escape));
        test.TypeInto(field, "c");
        // The end of editing has to be reported before the click, so that the button's action
        // finds the text settled.
        test.Click(button);
        test.TypeInto(field, "d");
        test.Show(Ui.Scrim());
        // The overlay has ended the editing, so this letter goes nowhere and the text stays "d".
        test.Type("e");
        Assert.Equal(["a True", "b False", "c False", "click", "d False"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scroll_view_coasts_springs_back_and_takes_drags_from_its_buttons(bool fromBottom)
    {
        // Forty rows of 100 make 4000 units in a view of 1000, so the offset ends at 3000.
        var rows = Enumerable.Range(0, 40).Select(_ => new Button(() => calls.Add("click")).Sized(0, 100));
        var scroll = test.Show(new ScrollView(Ui.List(0, rows), fromBottom: fromBottom).Sized(600, 1000));
        // A list that starts at the bottom is scrolled the other way, so drags and wheel turns are
        // mirrored.
        var onward = new Vector2(0, fromBottom ? -200 : 200);

        // This pulls past the start: the offset goes below zero and has to spring back.
        test.Drag(Vector2.Zero, -onward);
        Assert.True(scroll.Offset.Y < 0);
        test.Run(1);
        Assert.Equal(0, scroll.Offset.Y);

        test.Drag(Vector2.Zero, onward);
        test.Run(3);
        // The drag itself covers 200 units, so anything from 300 on shows that the list coasted.
        Assert.InRange(scroll.Offset.Y, 300, 2000);

        test.Wheel(scroll, fromBottom ? 99 : -99);
        test.Run(1);
        Assert.Equal((3000, 1), (scroll.Offset.Y, scroll.Progress.Y));
        // At the far end the outermost row has to be in reach: the last child, or the first when
        // the list starts at the bottom.
        Assert.True(test.Stage.Input.Reaches(scroll.Content.Children[fromBottom ? 0 : ^1]));
        // The drags began on buttons, but the scroll view took them over, so no button clicked.
        Assert.Empty(calls);

        scroll.Changed += () => calls.Add("changed");
        scroll.Content.Add(new Node().Sized(50));
        test.Run(0.1);
        Assert.Single(calls);
    }

    [Fact]
    public void A_scroll_view_at_rest_follows_a_change_of_its_content_or_of_its_own_size()
    {
        var list = Ui.List(0, Enumerable.Range(0, 20).Select(_ => new Node().Sized(0, 100)));
        var scroll = test.Show(new ScrollView(list) { CentersContent = true }.Sized(600, 1000));
        // Twenty rows make 2000 units in a view of 1000, so this is an offset of 1000.
        scroll.Offset = scroll.MaxOffset;
        test.Run(1);

        // The rows are copied to a list first, since destroying them changes the children being
        // walked through.
        foreach (var row in list.Children.Skip(15).ToList())
            row.Destroy();
        test.Step();
        // Fifteen rows allow an offset of 500. After one step the view is still on its way there,
        // as it glides instead of jumping.
        Assert.InRange(scroll.Offset.Y, 500, 999);
        test.Run(1);
        Assert.Equal(500, scroll.Offset.Y);

        foreach (var row in list.Children.Skip(4).ToList())
            row.Destroy();
        test.Run(1);
        scroll.Size = new(600, 1200);
        test.Step();
        // Four rows take 400 of the 1200 units, and centring leaves half of the other 800 above
        // them, hence 400 down from the top.
        Assert.Equal((0, -400), (scroll.Offset.Y, list.Position.Y));
    }

    [Fact]
    public void A_paged_list_rests_on_whole_items_and_keeps_views_only_for_those_in_sight()
    {
        var list = test.Show(new RecyclingList(Axes.Horizontal).Sized(600, 200));
        list.Adapter = new Numbers();
        var pages = new Paginator(list, 200);

        pages.GoTo(500, animated: false);
        // Two notches move two pages, from 500 to 502. Three pages of 200 fit into the width of
        // 600, so 504 is the last in sight and 501 is gone.
        test.Wheel(list, -2);
        test.Run(1);
        Assert.True(pages.Page == 502 && test.Shows("504") && !test.Shows("501"));

        // Spread over 60 frames, the drag has little speed to coast on. It takes the offset from
        // 100400 to 100230, and the list comes to rest on page 501 at 100200.
        test.Drag(Vector2.Zero, new Vector2(170, 0), frames: 60);
        test.Run(1);
        Assert.Equal((501, 501 * 200), (pages.Page, list.Offset.X));
        // Three views are in sight and up to two more may be kept, however many items the adapter
        // counts.
        Assert.InRange(list.Content.Children.Count, 3, 5);
    }

    private static TextField NewField(int maxLength) =>
        new TextField(Theme.Body, Theme.Bar, Theme.Blue, 0, 10) { MaxLength = maxLength }.Sized(600, 100);

    private sealed class Numbers : IListAdapter
    {
        public int Count => 1000;

        public float LengthOf(int index) => 200;

        public Node Create(int type) => Ui.Text(Theme.Body);

        public void Bind(Node view, int index) => ((Label)view).Text = $"{index}";
    }
}
