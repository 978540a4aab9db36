/*
 * Builds a notice with two labels and two buttons, which it exposes so that its owner can word and
 * adjust them for the failure at hand. The repeat action can be reached by its button or by F5,
 * which a check on every frame looks for.
 */
namespace Radudi.Framework.Clans;

/// <summary>What a failed screen or page says, over a button that tries again, as F5 does, and a way out.</summary>
internal sealed class FailureNotice : Node
{
    private const float ButtonWidth = 560;

    public FailureNotice(Action repeat, string dismissKey, Action dismiss)
    {
        RepeatButton = ClanUi.RepeatButton(repeat);
        DismissButton = Ui.Button(dismissKey, Theme.Neutral, dismiss);
        var buttons = new Node().AsColumn(Theme.Gap, new Insets(0, Theme.Gap, 0, 0), Align.Stretch)
            .Sized(ButtonWidth, 0).Add(RepeatButton, DismissButton);
        this.AsColumn(across: Align.Stretch).Sized(Theme.PopupWidth, 0).At(0, PageFrame.TitleBarHeight / 2)
            .Add(Ui.Notice("Icons/no_connection", Title, Message, buttons))
            .With(new EveryFrame(_ =>
            {
                // F5 calls the action directly and not through the button, so Reaches is asked
                // first: the key counts only where input could get to the button.
                if (Stage.Input.WasPressed(Key.F5) && Stage.Input.Reaches(RepeatButton))
                    repeat();
            }));
    }

    public Label Title { get; } = Ui.Paragraph(Theme.Heading);

    public Label Message { get; } = Ui.Paragraph(Theme.Quiet);

    public PushButton RepeatButton { get; }

    public PushButton DismissButton { get; }
}
