/*
 * Redraws its border whenever the text, the editing or the error flag changes, and works the
 * colour out afresh from those three each time.
 */
namespace Radudi.Framework.Clans;

/// <summary>A text field whose border tells whether it is empty, filled, being edited or in error.</summary>
public sealed class StateExtendedInputField : TextField
{
    private const float FieldHeight = 104;

    public StateExtendedInputField(string placeholderKey, int maxLength)
        : base(Theme.Body, Theme.Outline, Theme.Blue, Theme.Radius - 8, new Insets(28, 16))
    {
        MaxLength = maxLength;
        (Placeholder.Text, Placeholder.Color) = (Ui.Term(placeholderKey), Theme.QuietText.WithAlpha(0.7f));
        Changed += _ => UpdateVisualState();
        EditingStarted += UpdateVisualState;
        EditingEnded += _ => UpdateVisualState();
        // Draws the border once by hand, as no event has called for it yet.
        this.Named(placeholderKey).Sized(0, FieldHeight).UpdateVisualState();
    }

    public bool IsOnError
    {
        get;
        set
        {
            field = value;
            UpdateVisualState();
        }
    }

    /// <summary>
    /// The first match wins, so an error stays red even during editing. A field that is idle and
    /// empty falls through to the last case.
    /// </summary>
    private Color BorderColor => this switch
    {
        { IsOnError: true } => Theme.Red,
        { IsEditing: true } => Theme.Blue,
        { Text.Length: > 0 } => Theme.Line,
        _ => Theme.Raised,
    };

    private void UpdateVisualState() => Bordered(BorderColor, 4);
}
