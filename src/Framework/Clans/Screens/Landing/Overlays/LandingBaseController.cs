namespace Radudi.Framework.Clans;

/// <summary>A part of the landing screen that fades in over the rest, and starts hidden.</summary>
public abstract class LandingBaseController : Panel
{
    private const float FadeSeconds = 0.3f;

    protected LandingBaseController(Color color)
        : base(color) => this.Blocking().Hidden();

    public bool Showed { get; private set; }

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
