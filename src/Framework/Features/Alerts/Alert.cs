namespace Radudi.Framework.Features;

/// <summary>Something to tell or ask the player in a modal view, which <see cref="AlertsFeature"/> shows.</summary>
public abstract class Alert;

/// <summary>How grave the action of a two-button alert is, which sets its look.</summary>
public enum AlertType
{
    Positive,
    Negative,
    Destructive,
}

/// <summary>A question with two buttons.</summary>
public sealed class YesNoAlert(
    AlertType type,
    string? header,
    string? message,
    string? actionButtonText,
    string? cancelButtonText,
    Block? onActionCallback,
    Block? onCancelCallback = null) : Alert
{
    public AlertType Type => type;

    public string Header => header ?? "";

    public string Message => message ?? "";

    public string ActionButtonText => actionButtonText ?? "";

    public string CancelButtonText => cancelButtonText ?? "";

    public Block? OnActionCallback => onActionCallback;

    public Block? OnCancelCallback => onCancelCallback;

    /// <summary>
    /// Whether the action gives something up, so that a key answers with the safe choice rather than with the action.
    /// Every destructive action does; one of a milder look may say so too.
    /// </summary>
    public bool ActionGivesUp
    {
        get => field || type == AlertType.Destructive;
        init;
    }
}

/// <summary>A failure, with a button to try again. Without <see cref="OnAccept"/> it cannot be closed.</summary>
public sealed class ErrorAlert(string title, string desc, string button, Block? onAccept, long code = 0) : Alert
{
    public string Title => title;

    public string Desc { get; } = code == 0 ? desc : $"{desc}\n\n(Error: {code})";

    public string Button => button;

    public Block? OnAccept => onAccept;

    /// <summary>
    /// The alert in which every start-up failure ends. An <paramref name="explanation"/> that says what went wrong
    /// takes the place of the general text and of the code.
    /// </summary>
    public static ErrorAlert Common(Block? onAccept, long code = 0, string? explanation = null) => new(
        VTGC.Features.Text("VTGC_INIT_ERROR_TITLE"),
        explanation ?? VTGC.Features.Text("VTGC_INIT_ERROR_DESC"),
        VTGC.Features.Text("VTGC_INIT_ERROR_BTN"),
        onAccept,
        explanation is null ? code : 0);
}

/// <summary>A gift that the player has already been given.</summary>
/// <param name="taken">Told once where the gift was shown, when it is taken or its view is gone.</param>
public sealed class BonusAlert(BonusAlertContent content, Block<Vector2>? taken = null) : Alert
{
    public BonusAlertContent Content => content;

    public Block<Vector2>? Taken => taken;
}

/// <summary>The hard currency of a gift. It is not shown when the gift holds other things too.</summary>
public readonly record struct BonusAlertContent(long Currency, bool HasOtherStuff = false);

/// <summary>Asks for one to five stars, of which <see cref="DefaultStars"/> are lit at first.</summary>
public sealed class RateAlert(Block<int>? onAppRated, Block? onRatePostponed, bool showOverlay, int defaultStars = 5)
    : Alert
{
    public Block<int>? OnAppRated => onAppRated;

    public Block? OnRatePostponed => onRatePostponed;

    public bool ShowOverlay => showOverlay;

    public int DefaultStars => defaultStars;
}

/// <summary>Offers a player who gave few stars to write to support.</summary>
public sealed class BadRateAlert(bool showOverlay) : Alert
{
    public bool ShowOverlay => showOverlay;
}

/// <summary>Asks for consent to the terms. It closes when <see cref="SignInPostback"/> reports success.</summary>
public sealed class GDPRAlert(Block<Block, FailBlock> signInPostback) : Alert
{
    public Block<Block, FailBlock> SignInPostback => signInPostback;
}

/// <summary>Says that this version can no longer be played. It never closes.</summary>
public sealed class AppUpdateAlert : Alert
{
    private AppUpdateAlert()
    {
    }

    public static AppUpdateAlert Instance { get; } = new();
}
