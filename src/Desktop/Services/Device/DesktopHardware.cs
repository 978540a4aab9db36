namespace Radudi.Desktop;

/// <summary>A computer: no notch, soft keyboard or vibrator, and always a network, since loopback counts.</summary>
public sealed class DesktopHardware(IDesktopShell shell) : IDisplay, IVibrator, IReachability
{
    public float Dpi => shell.Dpi;

    public ScreenEdges UnsafeEdges => default;

    public float SoftKeyboardHeight => 0;

    public bool IsReachable => true;

    bool IVibrator.IsPresent => false;

    void IVibrator.Vibrate(long milliseconds) { }

    void IVibrator.Vibrate(long[] pattern, int repeat) { }

    void IVibrator.Cancel() { }
}
