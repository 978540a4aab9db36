namespace Radudi.Framework.Core;

/// <summary>The door through which modules outside the framework report their events.</summary>
public interface IAnalyticsAdapter
{
    /// <summary>Adds the basic parameters and the requested ones to <paramref name="data"/>, and sends it.</summary>
    void PostEvent(string eventName, Dictionary<string, object?> data, AdditionalProps additionalProps);

    void AddUserProfileCounter(string attributeKey, double delta);
}

/// <summary>Whether an event also carries "day" and "session".</summary>
public readonly record struct AdditionalProps(bool Day, bool CurrentSession);
