namespace Radudi.Framework.Clans;

/// <summary>A part of the landing screen that fades in over the rest, and starts hidden.</summary>
public abstract class LandingBaseController : Panel
{
    private const float FadeSeconds = 0.3f;

    protected LandingBaseController(Color color)
        : base(color) => this.Blocking().Hidden();

    public bool Showed { get; private set; }

    /// <summary>Whether the player asks for a refresh with the keyboard, and nothing lies over this view.</summary>
    protected bool IsRefreshKeyPressed => Stage.Input.WasPressed(Key.F5) && Stage.Input.Reaches(this);

    protected void RunShowTransition()
    {
        if (Showed)
            return;

        Showed = BlocksInput = true;
        this.FadeIn(FadeSeconds);
    }

    protected void RunHideTransition()
    {
        if (!Showed)
            return;

        Showed = BlocksInput = false;
        this.FadeOut(FadeSeconds);
    }
}
