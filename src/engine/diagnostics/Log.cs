namespace Bayside.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the game says what happened. The host decides who listens: a file, a test, nobody.</summary>
public sealed class Log
{
    private readonly HashSet<(Type, string?)> reportedFailures = [];

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs an exception with its stack, once: the same failure on every frame would drown the log.</summary>
    public void Failure(object source, Exception exception)
    {
        if (reportedFailures.Add((exception.GetType(), exception.StackTrace)))
            Error($"{source} failed: {exception}");
    }
}
