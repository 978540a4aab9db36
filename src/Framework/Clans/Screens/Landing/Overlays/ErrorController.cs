namespace Radudi.Framework.Clans;

/// <summary>Covers the landing after a failure, and offers to try again or to go back to the game.</summary>
public sealed class ErrorController : LandingBaseController
{
    private const float ButtonWidth = 560;

    private readonly Label errorDescription = Ui.Paragraph(Theme.Quiet);
    private readonly PushButton repeatButton;
    private Block? repeatBlock;

    public ErrorController(Action closeRequest)
        : base(ClanUi.Background)
    {
        repeatButton = ClanUi.RepeatButton(Repeat).Sized(ButtonWidth, Theme.ButtonHeight);
        var notice = Ui.Notice(
            "Icons/no_connection",
            Ui.Paragraph("CLANS_UNREACHABLE_TITLE", Theme.Heading),
            errorDescription,
            repeatButton,
            Ui.Button("CLANS_BACK_TO_GAME", Theme.Neutral, closeRequest).Sized(ButtonWidth, Theme.ButtonHeight));
        this.Fill(new Insets(0, PageFrame.TitleBarHeight, 0, 0))
            .Add(notice.Sized(Theme.PopupWidth, 0).At(0, PageFrame.TitleBarHeight / 2))
            .With(new EveryFrame(_ =>
            {
                if (IsRefreshKeyPressed)
                    Repeat();
            }));
    }

    public void Show(string message, Block? repeat)
    {
        errorDescription.Text = message;
        repeatBlock = repeat;
        repeatButton.Visible = repeat is not null;
        Interactable = true;
        RunShowTransition();
    }

    public void Hide()
    {
        repeatBlock = null;
        RunHideTransition();
    }

    private void Repeat()
    {
        if (repeatBlock is not { } repeat)
            return;

        Interactable = false;
        repeat();
    }
}
