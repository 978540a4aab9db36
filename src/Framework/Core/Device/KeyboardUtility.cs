namespace Radudi.Framework.Core;

/// <summary>Follows the height of the soft keyboard, so that screens can lift their input fields above it.</summary>
public sealed class KeyboardUtility : Component
{
    /// <summary>Raised with the new <see cref="HeightRatio"/>.</summary>
    public static event Block<float>? OnKeyboardHeightRatioChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>The share of the screen's height that the keyboard covers.</summary>
    public static float HeightRatio => Current.Height / Stage.ScreenSize.Y;

    private static Keyboard Current => CoreRun.Current.Keyboard;

    protected override void OnFrame(float delta)
    {
        var height = Stage.Platform.Display.SoftKeyboardHeight;
        if (height == Current.Height)
            return;
        Current.Height = height;
        Current.Changed.SafeInvoke(HeightRatio);
    }

    protected override void OnDestroyed() => Current.Height = 0;

    internal sealed class Keyboard
    {
        public float Height { get; set; }

        public Block<float>? Changed { get; set; }
    }
}
