namespace Radudi.Framework.Clans;

/// <summary>
/// A screen with no look of its own, which hosts pages opened straight from the game and goes with the last.
/// </summary>
public sealed class FragmentsPanel : ClanPanel
{
    public FragmentsPanel(ClansController controller)
        : base(controller)
    {
        Fragments = new FragmentsController(Core);
        Fragments.OnClosed += Hided;
        Background.Hidden();
        ContentRoot.Add(Fragments);
    }

    public FragmentsController Fragments { get; }
}
