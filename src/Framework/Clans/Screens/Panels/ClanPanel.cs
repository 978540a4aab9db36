namespace Radudi.Framework.Clans;

/// <summary>
/// A clan screen: it slides up from below, closes on the back key, and tells the controller when it has gone.
/// </summary>
public abstract class ClanPanel : Component, IBackPressListener
{
    protected ClanPanel(ClansController controller)
    {
        Controller = controller;
        View = new Node(GetType().Name).Fill().Add(Background, ContentRoot);
    }

    public ClanCore Core => Controller.Core;

    internal Node View { get; }

    protected ClansController Controller { get; }

    /// <summary>Only fades.</summary>
    protected Panel Background { get; } = new Panel(ClanUi.Background).Fill().Blocking();

    /// <summary>Fades and slides.</summary>
    protected Node ContentRoot { get; } = new Node().Fill();

    /// <summary>Whether the screen is on its way in or out, and so refuses to close.</summary>
    protected bool Processing { get; private set; }

    private Vector2 OffScreen => new(0, -2 * ContentRoot.Height);

    public bool OnBackPress()
    {
        if (IsShown)
            CloseRequest();
        return IsShown;
    }

    public void Open()
    {
        Processing = true;
        Background.Faded(0).TweenAlpha(1, ClanUi.Transition);
        ContentRoot.Faded(0).TweenAlpha(1, ClanUi.Transition);
        ContentRoot.Position = OffScreen;
        ContentRoot.TweenPosition(default, ClanUi.Transition).Eased(Ease.OutCubic).Then(SlidIn);
    }

    public void Close()
    {
        Processing = true;
        View.Add(new Node().Fill().Blocking());
        ContentRoot.CancelTweens();
        Background.TweenAlpha(0, ClanUi.Transition);
        ContentRoot.TweenAlpha(0, ClanUi.Transition);
        ContentRoot.TweenPosition(OffScreen, ClanUi.Transition).Then(Hided);
    }

    /// <summary>Closes the screen if it may be closed now, and answers whether it did.</summary>
    public virtual bool CloseRequest()
    {
        if (Processing)
            return false;

        Close();
        return true;
    }

    protected sealed override void OnAttached() => this.ListenToBackKey();

    /// <summary>The content has arrived. A screen with more to show calls <see cref="Showed"/> later.</summary>
    protected virtual void SlidIn() => Showed();

    protected void Showed() => Processing = false;

    protected void Hided()
    {
        Controller.PanelClosed(this);
        View.Destroy();
    }
}
