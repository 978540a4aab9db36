namespace Radudi.Framework.Clans;

/// <summary>Covers a page after a failure, and offers to repeat what failed.</summary>
public sealed class FragmentErrorController : Panel
{
    private readonly Label titleText = Ui.Paragraph(Theme.Heading);
    private readonly Label messageText = Ui.Paragraph(Theme.Quiet);
    private Block? repeatBlock;

    public FragmentErrorController(string? dismissKey = null)
        : base(ClanUi.Background)
    {
        var dismissButton = dismissKey is null ? null : Ui.Button(dismissKey, Theme.Neutral, () => Dismiss());
        var buttons = Ui.List(Theme.Gap, ClanUi.RepeatButton(Repeat), dismissButton);
        var notice = Ui.Notice("Icons/no_connection", titleText, messageText, buttons);
        this.Blocking().Hidden().Add(notice.Sized(Theme.PopupWidth, 0).At(0, PageFrame.TitleBarHeight / 2));
    }

    /// <summary>While one repeat is on offer, further failures are not shown.</summary>
    public void Show(Block? repeat, string titleKey, string messageKey)
    {
        if (repeat is null || repeatBlock is not null)
            return;

        repeatBlock = repeat;
        titleText.Text = ClansLocalization.Get(titleKey);
        messageText.Text = ClansLocalization.Get(messageKey);
        BringToFront();
        this.FadeIn(ClanUi.Transition);
    }

    /// <summary>Withdraws the offer, and answers whether there was one.</summary>
    public bool Dismiss()
    {
        if (repeatBlock is null)
            return false;

        repeatBlock = null;
        this.FadeOut(ClanUi.Transition);
        return true;
    }

    private void Repeat()
    {
        var repeat = repeatBlock;
        Dismiss();
        repeat.SafeInvoke();
    }
}
