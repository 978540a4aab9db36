namespace Radudi.Engine.Platform;

/// <summary>Collects the faults that a developer should hear of.</summary>
public interface ICrashReporter
{
    /// <summary>The player that later reports are filed under.</summary>
    string? UserId { get; set; }

    /// <summary>Records a fault that the game lived through.</summary>
    void Record(string message);

    void Record(Exception exception);
}
