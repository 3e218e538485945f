namespace Game.SignupRewardSystem;

/// <summary>Writes the feature's log lines, as "[SignUpSdk][tag][tag] message". Empty tags are left out.</summary>
public static class SignUpLog
{
    public static void Info(string message, params string?[] tags) => Log.Info(Format(message, tags));

    public static void Warning(string message, params string?[] tags) => Log.Warning(Format(message, tags));

    public static void Error(string message, params string?[] tags) => Log.Error(Format(message, tags));

    static string Format(string message, string?[] tags) =>
        $"[SignUpSdk]{string.Concat(from tag in tags where !string.IsNullOrEmpty(tag) select $"[{tag}]")} {message}";
}
