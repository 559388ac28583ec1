namespace Lumenar.Engine.Scenes;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, string Stack);

/// <summary>The current world's log. Whoever hosts the world decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => World.Current.Logged += value;
        remove => World.Current.Logged -= value;
    }

    public static void Info(string message) => Write(LogKind.Info, message, "");

    public static void Warning(string message) => Write(LogKind.Warning, message, "");

    public static void Error(string message) => Write(LogKind.Error, message, "");

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Runs a handler so that its failure costs a log line and not the frame.</summary>
    public static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogKind kind, string message, string stack) =>
        World.Current.Logged?.Invoke(new LogEntry(kind, message, stack));
}
