namespace Radudi.Engine.Scenes;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,

    /// <summary>Something outside the program went wrong, and the program copes.</summary>
    Warning,

    /// <summary>A fault of the program or its content. Fails a test.</summary>
    Error,
}

/// <summary>The engine's log, and the boundary at which exceptions of hooks and callbacks stop.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    private readonly HashSet<string> reported = [];

    public void Info(string message) => write(LogLevel.Info, message);

    public void Warning(string message) => write(LogLevel.Warning, message);

    public void Error(string message) => write(LogLevel.Error, message);

    public void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Logs an error that would otherwise repeat every frame.</summary>
    public void ErrorOnce(string message)
    {
        if (reported.Add(message))
            Error(message);
    }

    /// <summary>Runs a call; an exception is logged and ends only that call.</summary>
    public void Guard(Action? call) => Guard(static action => action?.Invoke(), call);

    /// <inheritdoc cref="Guard(Action?)"/>
    public void Guard<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
