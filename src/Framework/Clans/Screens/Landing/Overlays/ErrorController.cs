/*
 * Shows a failure message with an optional repeat action, which it keeps until Hide or the next
 * Show replaces it. Pressing repeat does not hide the notice; that is left to a call of Hide.
 */
namespace Radudi.Framework.Clans;

/// <summary>Covers the landing after a failure, and offers to try again or to go back to the game.</summary>
public sealed class ErrorController : LandingBaseController
{
    private readonly FailureNotice notice;
    private Block? repeatBlock;

    public ErrorController(Action closeRequest)
        : base(ClanUi.Background)
    {
        notice = new FailureNotice(Repeat, "CLANS_BACK_TO_GAME", closeRequest);
        notice.Title.Text = Ui.Term("CLANS_UNREACHABLE_TITLE");
        this.Fill(new Insets(0, PageFrame.TitleBarHeight, 0, 0)).Add(notice);
    }

    public void Show(string message, Block? repeat)
    {
        notice.Message.Text = message;
        repeatBlock = repeat;
        notice.RepeatButton.Visible = repeat is not null;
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

        // Blocks a second press while the attempt runs. Show turns input on again, even if the
        // notice never went away.
        Interactable = false;
        repeat();
    }
}
