using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The game runs in the invariant culture, so the user's language has to be asked of the system itself.</summary>
static class SystemLocale
{
    static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A two-letter code; English when the system names none.</summary>
    public static string Language() => LanguageOf(OperatingSystem.IsWindows()
        ? WindowsLocale()
        : Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    static string LanguageOf(string? locale) =>
        locale?.Split('_', '-', '.', '@')[0] is { Length: 2 } code ? code.ToLowerInvariant() : "en";

    static unsafe string WindowsLocale()
    {
        const int Longest = 85;
        var name = stackalloc char[Longest];
        return GetUserDefaultLocaleName(name, Longest) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32.dll")]
    static extern unsafe int GetUserDefaultLocaleName(void* name, int length);
}
