using System.Text.RegularExpressions;

namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}

/// <summary>Writes to the current host's log, from any thread. Listen with <see cref="Host.Logged"/>.</summary>
public static partial class Log
{
    /// <summary>The text without the tags that colour or shape it on a screen, such as <c>&lt;color=green&gt;</c>.</summary>
    public static string WithoutMarkup(string text) => text.Contains('<') ? Markup.Replace(text, "") : text;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception failure) =>
        Write(new LogEntry(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure));

    /// <summary>Calls every listener of an event. One that fails is logged, and the others still hear it.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(argument, listener);
    }

    /// <summary>Runs a callback; a failure is logged and goes no further.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    /// <summary>Lets a task run on without being awaited; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it wanted no result.
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    static void Write(LogEntry entry) => Host.CurrentOrNull?.Write(entry);

    [GeneratedRegex("</?(?:color|b|i|u|s|size|sup|sub|mark|alpha|font|material|noparse)(?:=[^<>]*)?>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    static partial Regex Markup { get; }
}
