/*
 * Turns a log format and a severity into the method that writes a line of text. ModulesVerifier
 * asks for such a method for each line it prints, and the build server's variants go through
 * ServiceMessage for escaping.
 */
namespace Nembra.Core.Verification;

public enum LogFormat
{
    EngineLog,

    /// <summary>Service messages for the build server, on standard output.</summary>
    TeamCity,
}

public static class FormatExtensions
{
    /// <summary>
    /// A pair that is not listed throws as soon as the method is requested, before any text is
    /// written.
    /// </summary>
    public static Action<string?> GetLogMethod(this LogFormat format, MessageSeverity severity) => (format, severity) switch
    {
        (LogFormat.EngineLog, MessageSeverity.Log) => text => Log.Info(text ?? ""),
        (LogFormat.EngineLog, MessageSeverity.Warning) => text => Log.Warning(text ?? ""),
        (LogFormat.EngineLog, MessageSeverity.Error) => text => Log.Error($"<color=red>{text}</color>"),
        (LogFormat.TeamCity, MessageSeverity.Log) => text => Console.WriteLine(ServiceMessage(text, "")),
        (LogFormat.TeamCity, MessageSeverity.Warning) => text => Console.WriteLine(ServiceMessage(text, " status='WARNING'")),
        (LogFormat.TeamCity, MessageSeverity.Error) => text => Console.WriteLine(ServiceMessage(text, " status='ERROR'")),
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    internal static string ServiceMessage(string? text, string status)
    {
        // The bar is the escape character and must be doubled first, or the bars added by later
        // replacements would be doubled too. For example, "it's [1]" becomes "it|'s |[1|]".
        var escaped = text?.Replace("|", "||").Replace("'", "|'").Replace("\n", "|n").Replace("\r", "|r")
            .Replace("[", "|[").Replace("]", "|]");
        return $"##teamcity[message text='{escaped}'{status}]";
    }
}
