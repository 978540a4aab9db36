namespace Radudi.Framework.Core;

/// <summary>The order in which the framework's listeners hear of pause, resume and quit.</summary>
public enum AppEventPriority
{
    Chronometer = -10,
    Save = -9,
    Game = 0,
    LocalNotification = 1,
    CoreDefault = 2,
    Ads = 3,
    Analytics = 4,
}

/// <summary>A listener's place in line: lower priorities are called first.</summary>
public interface IAppEventPriority
{
    AppEventPriority Priority { get; }
}

/// <summary>Hears that the game is put aside.</summary>
public interface IAppPauseListener : IAppEventPriority
{
    void OnAppPaused();
}

/// <summary>Hears that the player is back.</summary>
public interface IAppResumeListener : IAppEventPriority
{
    void OnAppResumed();
}

/// <summary>Hears that the program is about to end.</summary>
public interface IAppQuitListener : IAppEventPriority
{
    void OnAppQuit();
}
