namespace Engine;

public enum LogLevel { Info, Warning, Error }

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>The host's log. A logged error fails the test or script that caused it.</summary>
public static class Log
{
    private static readonly PerHost<bool> enabled = new(() => true);
    private static readonly PerHost<Action<LogEntry>?> written = new();

    /// <summary>Switches information and warnings. Errors are always written.</summary>
    public static ref bool Enabled => ref enabled.Value;

    public static ref Action<LogEntry>? Written => ref written.Value;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <param name="message">What went wrong.</param>
    /// <param name="always">Writes it even while the log is off, for a loss that someone will have to trace.</param>
    public static void Warning(string message, bool always = false) => Write(new LogEntry(LogLevel.Warning, message), always);

    public static void Error(string message, Exception? cause = null) => Write(new LogEntry(LogLevel.Error, message, cause));

    public static void Error(Exception failure) => Error(failure.Message, failure);

    /// <summary>Runs a callback whose failure must not take its caller down.</summary>
    public static void Guard(Action callback) => Guard(static action => action(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (OperationCanceledException)
        {
            // Cancellation is no failure.
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    /// <summary>Calls every handler of an event, even after one has failed.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler);
        }
    }

    /// <inheritdoc cref="GuardEach(Action?)"/>
    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (Action<T> handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler, argument);
        }
    }

    private static void Write(LogEntry entry, bool always = false)
    {
        if (entry.Level == LogLevel.Error || always || Enabled)
        {
            Host.Current.Options.LogSink?.Invoke(entry);
            Written?.Invoke(entry);
        }
    }
}
