namespace Radudi.Framework.Clans;

/// <summary>A screen with no look of its own, which hosts pages opened straight from the game and goes with the last.</summary>
public sealed class FragmentsPanel : ClanPanel
{
    public FragmentsPanel(ClansController controller)
        : this(controller, new FragmentsController(controller.Core))
    {
    }

    private FragmentsPanel(ClansController controller, FragmentsController fragments)
        : base(controller, background: null, fragments)
    {
        Fragments = fragments;
        fragments.OnClosed += Hided;
    }

    public FragmentsController Fragments { get; }
}
