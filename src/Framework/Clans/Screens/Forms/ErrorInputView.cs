namespace Radudi.Framework.Clans;

/// <summary>A card that holds a text field under a title, and says what is wrong with its text.</summary>
public sealed class ErrorInputView : Panel
{
    private readonly Label title;
    private readonly Label errorText = Ui.Text(Theme.Caption.In(Theme.Red)).Aligned(Anchor.Right).Growing().Hidden();

    public ErrorInputView(string titleKey, StateExtendedInputField inputField)
        : base(Theme.Surface, Theme.Radius)
    {
        InputField = inputField;
        title = ClanUi.Caption(titleKey);

        // The message shares the title's line, so that nothing moves under the click that ends the editing.
        this.AsColumn(Theme.Gap, Theme.Margin, Align.Stretch)
            .Add(new Node().AsRow(Theme.Gap, along: Align.Start).Add(title, errorText), inputField);
    }

    public StateExtendedInputField InputField { get; }

    public bool IsError
    {
        get => InputField.IsOnError;
        set
        {
            InputField.IsOnError = errorText.Visible = value;
            title.Color = value ? Theme.Red : Theme.QuietText;
        }
    }

    public string ErrorMessage
    {
        get => errorText.Text;
        set => errorText.Text = value;
    }

    /// <summary>Shows the text of a key as the error, or no error for no key.</summary>
    public void ShowError(string? key)
    {
        IsError = key is not null;
        ErrorMessage = key is null ? "" : ClansLocalization.Get(key);
    }

    /// <summary>From now on, a text that comes this close to the field's limit shows a counter such as 13/15.</summary>
    public ErrorInputView CountingLast(int characters)
    {
        InputField.Changed += text =>
        {
            IsError = text.Length >= InputField.MaxLength - characters;
            ErrorMessage = $"{text.Length}/{InputField.MaxLength}";
        };
        return this;
    }
}
