namespace Radudi.Framework.Clans;

/// <summary>
/// Shows one picture over the whole screen. The wheel or a double click zooms it; a click, Esc, pulling it up or
/// down, or shrinking it well below its fitted size closes it.
/// </summary>
public sealed class PhotoController : ScreenOverlay
{
    private const float Seconds = 0.2f;

    // Shares of the fitted scale.
    private const float MaxDownscale = 0.5f;
    private const float CloseScale = 0.65f;
    private const float SmallPictureZoom = 2;

    // Letting go closes from the first distance on, and the backdrop has faded at the second.
    private const float ReactDelta = 100;
    private const float CloseDelta = 150;

    private readonly Panel background = new Panel(Theme.Outline).Fill();
    private readonly Image image = new Image().Named("Photo");
    private readonly WheelPinch pinch = new();
    private readonly ScrollView scroll;
    private float minScale;
    private float maxScale;
    private bool closeBlocked;
    private bool closesOnRelease;
    private bool wasClicked;
    private Tween? pendingClose;

    public PhotoController()
        : base("PhotoViewer")
    {
        scroll = new ScrollView(image, Axes.Both) { CentersContent = true, ScrollsByWheel = false }.Fill().With(pinch);
        Overlay.Add(background, scroll);
        scroll.Pointer.Pressed += _ => Press();
        scroll.Pointer.Dragged += Drag;
        scroll.Pointer.Released += Release;
        scroll.Pointer.Clicked += Click;
        pinch.Started += image.CancelTweens;
        pinch.Scaled += factor => ScaleAbout(
            Stage.Input.PointerPosition, Math.Clamp(Zoom * factor, MaxDownscale * minScale, maxScale));
        pinch.Ended += EndPinch;
    }

    public Sprite? Picture { get => image.Sprite; set => image.Sprite = value; }

    private float Zoom => image.Scale.X;

    private bool IsFitted => Math.Abs((Zoom / minScale) - 1) < 1e-3f;

    /// <summary>Opens with the picture fitted to the screen; without a picture it does nothing.</summary>
    public void Show()
    {
        if (Picture is not { Size: { X: > 0, Y: > 0 } size })
            return;

        foreach (var node in (Node[])[background, image, scroll])
            node.CancelTweens();

        var fit = Overlay.ActualSize / size;
        minScale = Math.Min(fit.X, fit.Y);

        // A picture zooms up to its own size, but a small one is beyond that already when it is fitted.
        maxScale = minScale < 1 ? 1 : SmallPictureZoom * minScale;
        image.Size = size;
        ScaleAbout(default, minScale);
        closeBlocked = closesOnRelease = wasClicked = false;
        background.Alpha = 1;
        Open();
    }

    private void Press()
    {
        pendingClose?.Cancel();
        image.CancelTweens();
    }

    private void Drag(PointerEvent pointer)
    {
        wasClicked = false;
        closeBlocked |= pinch.IsPinching;
        if (closeBlocked || !IsFitted)
            return;

        var distance = Math.Abs(pointer.Position.Y - pointer.PressPosition.Y);
        closesOnRelease = distance >= ReactDelta;
        pinch.DetectEnabled = !closesOnRelease;
        background.CancelTweens();
        background.Alpha = 1 - Math.Clamp((distance - ReactDelta) / (CloseDelta - ReactDelta), 0, 1);
    }

    private void Release(PointerEvent pointer)
    {
        if (closesOnRelease && !pointer.IsCancelled)
            Close();
        else
            background.TweenAlpha(1, Seconds);
        closeBlocked = closesOnRelease = false;
        pinch.DetectEnabled = true;
    }

    private void Click(PointerEvent pointer)
    {
        wasClicked = !wasClicked;
        if (wasClicked)
            pendingClose = scroll.Delay(Seconds, Close);
        else
            ZoomTo(IsFitted ? maxScale : minScale, pointer.Position);
    }

    private void EndPinch()
    {
        if (Zoom <= CloseScale * minScale)
            Close();
        if (Zoom < minScale)
            ZoomTo(minScale, default);
    }

    private void ZoomTo(float scale, Vector2 point) =>
        image.TweenValue(Zoom, scale, Seconds, step => ScaleAbout(point, step)).Eased(Ease.OutQuad);

    /// <summary>Keeps the spot under a point of the screen in place, as far as the picture's edges allow.</summary>
    private void ScaleAbout(Vector2 point, float scale)
    {
        var spot = image.ToLocal(point);
        image.Scale = new(scale);
        var fromCorner = scroll.ToLocal(point) - (scroll.ActualSize * new Vector2(-0.5f, 0.5f));
        var offset = ((spot * scale) - fromCorner) * new Vector2(1, -1);
        scroll.Offset = Vector2.Clamp(offset, default, scroll.MaxOffset);
    }
}
