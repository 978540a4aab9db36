namespace Radudi.Framework.Clans;

/// <summary>Covers a page after a failure, and offers to repeat what failed.</summary>
public sealed class FragmentErrorController : Panel
{
    private readonly FailureNotice notice;
    private Block? repeatBlock;

    public FragmentErrorController()
        : base(ClanUi.Background)
    {
        notice = new FailureNotice(Repeat, "CLANS_BACK_TO_FORM", () => Dismiss());
        this.Blocking().Hidden().Add(notice);
    }

    /// <summary>While one repeat is on offer, further failures are not shown.</summary>
    /// <param name="offersForm">Adds a button that goes back to the form under the overlay.</param>
    public void Show(Block? repeat, string titleKey, string messageKey, bool offersForm)
    {
        if (repeat is null || repeatBlock is not null)
            return;

        repeatBlock = repeat;
        notice.Title.Text = ClansLocalization.Get(titleKey);
        notice.Message.Text = ClansLocalization.Get(messageKey);
        notice.DismissButton.Visible = offersForm;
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
