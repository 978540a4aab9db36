namespace Radudi.Framework.Core;

/// <summary>Decides from the screen's shape whether scalers match its width (0) or its height (1).</summary>
public sealed class ScalePreferences : Component
{
    public static float MatchWidthOrHeight
    {
        get => CoreRun.Current.ScaleChoice.Match;
        set => CoreRun.Current.ScaleChoice.Match = value;
    }

    public Vector2 Screen { get; init; } = Stage.ScreenSize;

    public float SwitchRatio { get; init; } = 0.56f;

    /// <summary>A resolution whose shape takes the place of <see cref="SwitchRatio"/>.</summary>
    public Vector2? Preferred { get; init; }

    public float LessMatchValue { get; init; }

    public float GreaterMatchValue { get; init; } = 1;

    protected override void OnAttached() =>
        MatchWidthOrHeight = Screen.Y / Screen.X > (Preferred?.Y / Preferred?.X ?? SwitchRatio)
            ? LessMatchValue
            : GreaterMatchValue;

    internal sealed class Choice
    {
        public float Match { get; set; }
    }
}

/// <summary>Hands the choice of <see cref="ScalePreferences"/> to the scaler on its node.</summary>
public sealed class ScaleSetup : Component
{
    protected override void OnAttached()
    {
        Node.Get<OrthographicScaler>()?.MatchWidthOrHeight = ScalePreferences.MatchWidthOrHeight;
        Remove();
    }
}
