namespace Radudi.Framework.Clans;

/// <summary>The base for a game's own page of rankings in tabs, with a circle for loading more.</summary>
public abstract class BaseTopFragment(
    PageFrame frame, TopSwitchController topSwitchController, CircleLoader circleLoader) : Fragment(frame)
{
    public override FragmentKind Kind => FragmentKind.InGameFragment;

    public TopSwitchController TopSwitchController => topSwitchController;

    public bool IsCircleLoaderWork => circleLoader.IsWork;

    protected override void OnFirstFrame()
    {
        topSwitchController.OnTopSwitched += index => SwitchTop(index, force: false);
        SwitchTop(0, force: true);
        circleLoader.OnShow += OnCircleLoaderShowed;
    }

    protected virtual void OnCircleLoaderShowed()
    {
    }

    /// <param name="force">True when the page opens.</param>
    protected abstract void SwitchTop(int index, bool force);

    protected void ShowCircleLoader() => circleLoader.Show();

    protected void HideCircleLoader() => circleLoader.Hide();
}
