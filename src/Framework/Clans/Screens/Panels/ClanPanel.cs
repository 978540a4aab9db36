namespace Radudi.Framework.Clans;

/// <summary>A clan screen: it slides up from below, closes on the back key, and tells the controller when it has gone.</summary>
public abstract class ClanPanel : Component, IBackPressListener
{
    private readonly Node? background;
    private readonly Node contentRoot;

    /// <param name="background">Only fades.</param>
    /// <param name="contentRoot">Fades and slides.</param>
    protected ClanPanel(ClansController controller, Node? background, Node contentRoot)
    {
        Controller = controller;
        this.background = background;
        this.contentRoot = contentRoot;
        View = new Node(GetType().Name).Fill().Add(background, contentRoot);
    }

    public ClanCore Core => Controller.Core;

    internal Node View { get; }

    protected ClansController Controller { get; }

    /// <summary>Whether the screen is on its way in or out, and so refuses to close.</summary>
    protected bool Processing { get; private set; }

    private Vector2 OffScreen => new(0, -2 * contentRoot.Height);

    public bool OnBackPress()
    {
        if (IsShown)
            CloseRequest();
        return IsShown;
    }

    public void Open()
    {
        Processing = true;
        background?.Faded(0).TweenAlpha(1, ClanUi.Transition);
        contentRoot.Faded(0).TweenAlpha(1, ClanUi.Transition);
        contentRoot.Position = OffScreen;
        contentRoot.TweenPosition(default, ClanUi.Transition).Eased(Ease.OutCubic).Then(SlidIn);
    }

    public void Close()
    {
        Processing = true;
        View.Add(new Node().Fill().Blocking());
        contentRoot.CancelTweens();
        background?.TweenAlpha(0, ClanUi.Transition);
        contentRoot.TweenAlpha(0, ClanUi.Transition);
        contentRoot.TweenPosition(OffScreen, ClanUi.Transition).Then(Hided);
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
