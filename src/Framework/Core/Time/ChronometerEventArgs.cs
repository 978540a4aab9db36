namespace Radudi.Framework.Core;

/// <summary>What became of the trusted time. A failed start-up shows the number as its error code.</summary>
public enum ChronometerEventType
{
    InternalError = 0,
    Invalidated = 1,
    Validated = 2,
    ServerNotAvailable = 3,
    ServerAnswerNotCorrect = 4,
    ValidatedOffline = 5,
}

/// <summary>Hears what became of the trusted time.</summary>
public delegate void ChronometerEventHandler(object sender, ChronometerEventArgs args);

/// <summary>One change of the trusted time.</summary>
public sealed record ChronometerEventArgs(ChronometerEventType EventType)
{
    public string Message => EventType.ToString();
}
