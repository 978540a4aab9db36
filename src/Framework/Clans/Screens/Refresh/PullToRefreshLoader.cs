namespace Radudi.Framework.Clans;

/// <summary>Sits on a scroll view, and shows how far it is pulled and that it is refreshing.</summary>
public abstract class PullToRefreshLoader : Component
{
    /// <param name="value">From 0, up to half the way, to 1, where the refresh starts.</param>
    public abstract void SetRefreshReady(float value);

    public abstract void OnStartRefresh();

    public abstract void OnFinishRefresh();
}
