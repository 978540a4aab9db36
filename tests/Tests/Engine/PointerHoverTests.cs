/*
 * Checks which button is hovered and which cursor the shell is asked for as the pointer or the
 * nodes under it move. Tests place the pointer, run frames where the change needs one, and compare
 * the button's State with the test shell's current cursor or its list of requests. One test also
 * counts drawn pixels to show that a resting pointer causes no work.
 */
namespace Radudi.Tests;

/// <summary>What the pointer shows before anything is pressed: looks, and a hand over what takes a click.</summary>
public sealed class PointerHoverTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_pointer_is_a_hand_and_a_button_lights_only_over_what_takes_a_click()
    {
        var button = test.Show(new PushButton(Theme.Confirm, () => { }) { Text = "Go" }.At(0, 400));
        var disabled = test.Show(new PushButton(Theme.Confirm, () => { }) { Text = "No", Interactable = false });
        var label = test.Show(Ui.Text(Theme.Body, "Only words").At(0, -400));
        var face = Face(button);
        // Only a difference from this colour is checked, so a theme may choose another hover
        // colour freely.
        var resting = face.Color;
        (Node Over, CursorShape Cursor, ButtonState State)[] steps =
        [
            (button, CursorShape.Hand, ButtonState.Hovered),
            (disabled, CursorShape.Arrow, ButtonState.Normal),
            (label, CursorShape.Arrow, ButtonState.Normal),
            (button, CursorShape.Hand, ButtonState.Hovered),
        ];

        foreach (var (over, cursor, state) in steps)
        {
            test.MoveTo(over.WorldBounds.Center);
            test.Step();
            // The name stands on both sides only to show in a failure message which node the
            // pointer was over.
            Assert.Equal((over.Name, cursor, state), (over.Name, test.Shell.Cursor, button.State));
            Assert.Equal(state == ButtonState.Hovered, face.Color != resting);
        }

        Assert.Equal(ButtonState.Disabled, disabled.State);
        // Four steps leave three entries: going from the disabled button to the label keeps the
        // arrow, and an unchanged cursor is not asked for again.
        Assert.Equal([CursorShape.Hand, CursorShape.Arrow, CursorShape.Hand], test.Shell.Cursors);

        // The pointer leaves the window.
        test.Release();
        test.Step();
        Assert.Equal((CursorShape.Arrow, ButtonState.Normal), (test.Shell.Cursor, button.State));
    }

    [Fact]
    public void A_resting_pointer_costs_no_frame_anything_until_what_lies_under_it_comes_or_goes()
    {
        using var camera = new Camera(test.Stage);
        var button = test.Show(new PushButton(Theme.Confirm, () => { }) { Text = "Go" });
        test.MoveTo(Vector2.Zero);
        test.Run(1);
        camera.Settle();
        var asked = test.Shell.Cursors.Count;

        // Something that only moves is looked at again when the pointer moves, not in every frame.
        button.Position = new(0, 600);
        // Takes in the button's move, so that the later Draw can be expected to paint 0 pixels.
        camera.Draw();
        test.Run(1);
        Assert.Equal((ButtonState.Hovered, 0, asked), (button.State, camera.Draw(), test.Shell.Cursors.Count));

        // No Step follows: moving the pointer by one unit updates the hover at once, and the
        // button has been away at 600 since.
        test.MoveTo(new(1, 0));
        Assert.Equal((ButtonState.Normal, CursorShape.Arrow), (button.State, test.Shell.Cursor));

        // A pop-up that opens under the resting pointer takes the hover at once, and gives it back as it goes.
        button.Position = default;
        test.MoveTo(Vector2.Zero);
        var overlay = test.Show(new Node().Fill().Blocking());
        test.Step();
        Assert.Equal((ButtonState.Normal, CursorShape.Arrow), (button.State, test.Shell.Cursor));
        overlay.Destroy();
        test.Run(0.1);
        Assert.Equal((ButtonState.Hovered, CursorShape.Hand), (button.State, test.Shell.Cursor));
    }

    [Fact]
    public void A_list_that_the_wheel_moves_under_a_resting_pointer_hovers_what_comes_to_lie_under_it()
    {
        // Twelve buttons of 200 make a column of 2400 in a view of 600. Before the wheel turns,
        // the middle of the view lies on buttons[1].
        var buttons = Enumerable.Range(0, 12).Select(_ => new Button().Sized(400, 200)).ToList();
        var scroll = test.Show(new ScrollView(new Node().AsColumn(0).Add(buttons)).Sized(400, 600));
        test.Wheel(scroll, -2);
        test.Run(1);

        // Looked up by where the buttons lie now. The check against buttons[1] makes sure that the
        // list has really moved, as an unmoved list would prove nothing.
        var under = buttons.Single(button => button.WorldBounds.Contains(test.Stage.Input.PointerPosition));
        Assert.NotEqual(buttons[1], under);
        Assert.Equal([under], buttons.Where(button => button.State == ButtonState.Hovered));
    }

    /// <summary>
    /// The last panel among the plate's children, the one whose colour changes on hover. Last
    /// throws if the plate holds no panel.
    /// </summary>
    private static Panel Face(PushButton button) => button.Plate.Children.OfType<Panel>().Last();
}
