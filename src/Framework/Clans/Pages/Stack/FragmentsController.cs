namespace Radudi.Framework.Clans;

/// <summary>The stack of clan pages over a clan screen. It holds one page of each kind at most.</summary>
/// <remarks>The operation that opens a page lies beside that page.</remarks>
public sealed partial class FragmentsController : Node
{
    public const string CoreDataKey = "core";
    public const string SettingsDataKey = "settings";

    /// <summary>Just longer than the last page takes to slide out.</summary>
    private const float CloseDelay = 0.21f;

    private readonly List<Fragment> fragments = [];
    private readonly Node pages = new Node().Fill();
    private readonly FragmentControls controls;
    private Tween? closing;

    public FragmentsController(ClanCore core)
    {
        Core = core;
        controls = new FragmentControls(this, pages);
        this.Fill().Hidden().Add(pages, controls);
    }

    public event Block<int>? OnFragmentsCountChanged;

    /// <summary>Raised when the last page has slid out.</summary>
    public event Block? OnClosed;

    public ClanCore Core { get; }

    public ClanFullSettings Settings => Core.Settings;

    public ClansConfiguration Config => Settings.Configuration;

    /// <summary>The menu of the screen that holds the stack; only the landing screen has one.</summary>
    public ContextController? ContextController { get; init; }

    public bool Showed { get; private set; }

    public int FragmentsCount => fragments.Count;

    public Fragment? CurrentFragment => fragments is [.., var top] ? top : null;

    /// <summary>Opens one of the pages that make sense without the landing screen; other kinds open nothing.</summary>
    public void ShowFragment(FragmentKind kind)
    {
        if (kind == FragmentKind.PlayerEdit)
            ShowPlayerEdit();
        else if (kind == FragmentKind.Invites)
            ShowInvites();
    }

    public void ShowCustomFragment(string fragmentKey, Dictionary<string, object>? data)
    {
        if (Config.ExternalFragments.GetFragmentWithKey(fragmentKey)?.Invoke() is not { } page)
            return;

        if (page is IDataInjectingFragment receiver)
        {
            data ??= [];
            (data[CoreDataKey], data[SettingsDataKey]) = (Core, Settings);
            receiver.Inject(data);
        }

        AddFragment(page);
    }

    public void AddFragment(Fragment page)
    {
        Show();
        if (fragments.Find(other => other.FragmentId == page.FragmentId) is { } older)
            DestroyFragment(older);
        CurrentFragment?.LostFocus();

        fragments.Add(page);
        page.FragmentsController = this;
        pages.Add(page.Frame.With(page));
        page.Show(moveToStartPosition: true);
        CountChanged();
    }

    /// <summary>Closes the top page, unless it has something of its own to close first.</summary>
    public void BackRequest()
    {
        if (CurrentFragment?.BackRequest() == false)
            CloseCurrent();
    }

    public void CloseCurrent() => Close(CurrentFragment);

    /// <summary>Closes a page wherever it lies in the stack.</summary>
    public void Close(Fragment? page)
    {
        if (page is null || !fragments.Contains(page))
            return;

        var wasOnTop = page == CurrentFragment;
        DestroyFragment(page);
        if (wasOnTop)
            CurrentFragment?.OnFocus();
        CountChanged();
    }

    public void CloseAll()
    {
        if (fragments.Count == 0)
            return;

        while (CurrentFragment is { } top)
            DestroyFragment(top);
        CountChanged();
    }

    private void DestroyFragment(Fragment page)
    {
        fragments.Remove(page);
        if (page.IsShown)
            page.Hide(page.Frame.Destroy);
        else
            page.Frame.Destroy();
    }

    private void CountChanged()
    {
        OnFragmentsCountChanged.SafeInvoke(fragments.Count);
        if (Showed && fragments.Count == 0)
            Hide();
    }

    private void Show()
    {
        if (Showed)
            return;

        closing?.Cancel();
        Showed = Visible = true;
        controls.FadeIn(ClanUi.Transition);
    }

    private void Hide()
    {
        Showed = false;
        controls.FadeOut(ClanUi.Transition);
        closing = this.Delay(CloseDelay, () =>
        {
            Visible = false;
            OnClosed.SafeInvoke();
        });
    }
}
