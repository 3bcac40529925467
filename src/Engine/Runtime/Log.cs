namespace Nilowise.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A bug in the game: an exception, or a name that resolves to nothing. It fails any test it happens in.</summary>
    Fault,
}

public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Written?.Invoke(LogLevel.Fault, source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Reports content that was asked for and is not there: an asset, an animation state, a text, a sound.</summary>
    public static void Missing(string kind, string name) => Written?.Invoke(LogLevel.Fault, $"Missing {kind} '{name}'");

    /// <summary>Runs a callback whose failure must not take the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
