namespace Radudi.Framework.Clans;

/// <summary>A footer with one button, which slides away while there is nothing to submit. It starts shown.</summary>
public sealed class SubmitControl(PushButton submitButton) : FooterBar(submitButton.Growing())
{
    public PushButton SubmitButton => submitButton;

    public bool Showed { get; private set; } = true;

    public void Show()
    {
        if (Showed)
            return;

        Showed = Interactable = true;
        this.SlideIn(atOnce: false);
    }

    /// <param name="force">At once, and also when it counts as hidden.</param>
    public void Hide(bool force = false)
    {
        if (!Showed && !force)
            return;

        Showed = Interactable = false;
        this.SlideOut(-BarHeight, Ease.InQuad, force);
    }
}
