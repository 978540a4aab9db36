namespace Radudi.Framework.Clans;

/// <summary>The foot of the chat: its buttons, or the field while the player writes.</summary>
public sealed class ChatingControl : Panel
{
    /// <summary>The height of the field while it has one line, and of the buttons beside it.</summary>
    internal const float RowHeight = 104;

    /// <summary>The server refuses longer messages.</summary>
    private const int MaxMessageLength = 500;

    private const float TallestField = 332;
    private const float SendSize = 80;
    private const float FieldPadding = 28;
    private const string Hint = "CLANS_CHAT_WRITE";

    private readonly Label draftText = Ui.Text(Theme.Body).Aligned(Anchor.Left).Unshrinking();
    private readonly Node buttonsContainer;
    private readonly TextField messageInputField;
    private readonly PushButton sendButton;
    private readonly Image sendingMark =
        Ui.Glyph("spinner", 48, Theme.Text).Floating().At(0, 3).With(new VTClansRotator()).Hidden();

    /// <summary>The text that is on its way to the server.</summary>
    private string? sending;

    /// <param name="otherButtons">They stand beside the write button.</param>
    public ChatingControl(params IEnumerable<Node?> otherButtons)
        : base(Theme.Bar)
    {
        var writeMessageButton = Ui.CardButton(OpenWriting, Theme.Surface).Named("WriteMessage")
            .AsRow(16, new Insets(FieldPadding, 0)).Sized(0, RowHeight).Growing()
            .Add(draftText.Growing(), Ui.Glyph("edit", 44, Theme.QuietText));
        writeMessageButton.Pointer.Cursor = CursorShape.Text;
        buttonsContainer = Ui.Row(16, writeMessageButton).Add(otherButtons);

        // The send button lies inside the field, so that pressing it does not end the editing.
        sendButton = Ui.GlyphButton("send", Send, Theme.Free, SendSize).At(Anchor.BottomRight, -12, 12)
            .Add(sendingMark);
        var padding = new Insets(FieldPadding, FieldPadding, SendSize + FieldPadding, FieldPadding);
        messageInputField = new TextField(Theme.Body, Theme.Outline, Theme.Blue, Theme.Radius, padding)
        {
            MaxLength = MaxMessageLength,
            Wraps = true,
        };
        messageInputField.Placeholder.Text = Ui.Term(Hint);
        messageInputField.Placeholder.Color = Theme.QuietText.WithAlpha(0.7f);
        messageInputField.Bordered(Theme.Blue, 4).Add(sendButton).With(new EveryFrame(_ => FitField()));
        messageInputField.Changed += _ => Refresh();
        messageInputField.EditingEnded += _ => EndEditing();

        this.AsColumn(0, new Insets(28, Theme.Gap), Align.Stretch).Blocking().Add(buttonsContainer, messageInputField);
        FitField();
        CloseWriting();
    }

    /// <summary>Answer it with <see cref="MessageSendingSuccess"/> or <see cref="MessageSendingFailed"/>.</summary>
    public event Block<string>? OnSendRequest;

    public string Text => messageInputField.Text;

    /// <summary>Starts the text with a player's name, unless it already starts with one.</summary>
    public void AnswerToPlayer(IPlayerProfile profile)
    {
        if (Text.IndexOf(',') is < 0 or > ValidateHelper.MaxNicknameLength + 1)
            messageInputField.Text = $"{profile.DisplayName()}, {Text}";
        OpenWriting();
    }

    /// <summary>Empties the field and brings the buttons back.</summary>
    public void MessageSendingSuccess()
    {
        // Letters typed while the message was on its way are kept as the next draft, rather than lost.
        messageInputField.Text = sending is not null && Text.StartsWith(sending, StringComparison.Ordinal)
            ? Text[sending.Length..]
            : "";
        sending = null;
        CloseWriting();
    }

    public void MessageSendingFailed()
    {
        sending = null;
        CloseWriting();
    }

    /// <summary>Brings the buttons back, and keeps the text for later.</summary>
    public void CloseWriting()
    {
        (buttonsContainer.Visible, messageInputField.Visible) = (true, false);
        Refresh();
    }

    private void OpenWriting()
    {
        (buttonsContainer.Visible, messageInputField.Visible) = (false, true);
        messageInputField.BeginEditing();
    }

    private void EndEditing()
    {
        if (!messageInputField.WasSubmitted)
        {
            CloseWriting();
            return;
        }

        messageInputField.BeginEditing();
        Send();
    }

    private void Send()
    {
        if (sending is not null)
            return;

        sending = Text;
        Refresh();
        OnSendRequest.SafeInvoke(Text);
    }

    private void FitField() => messageInputField.Sized(
        0, Math.Clamp(MathF.Ceiling(messageInputField.TextHeight) + (2 * FieldPadding), RowHeight, TallestField));

    private void Refresh()
    {
        var isBlank = !ValidateHelper.CanSendMessage(Text);
        (draftText.Text, draftText.Color) = isBlank ? (Ui.Term(Hint), Theme.QuietText) : (Text, Theme.Text);
        sendButton.Interactable = !isBlank && sending is null;
        sendButton.Content.Visible = sending is null;
        sendingMark.Visible = sending is not null;
    }
}
