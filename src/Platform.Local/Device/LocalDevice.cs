/*
 * Describes the desktop as if it were the game's device. The model and system come from the
 * runtime, the language from the host's options, and system settings from the switches.
 */
using System.Runtime.InteropServices;
using Platform.Device;

namespace Platform.Local.Device;

[ServiceSection("device")]
public sealed record DeviceSwitches
{
    /// <summary>What the device answers when it is asked for a system setting.</summary>
    public Dictionary<string, string> SystemSettings { get; init; } = [];
}

public sealed class LocalDevice(Host host, ServiceSwitches switches) : IDevice
{
    // The two-letter codes of the languages, in the order of SystemLanguage.
    static readonly string[] codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>
    /// The position in the table is cast to the enum, so "af" gives 0 and "en" gives 10; a code
    /// inserted in the middle would shift all those after it. Hindi has its own case because it is
    /// not in the table.
    /// </summary>
    public SystemLanguage Language => host.Options.SystemLanguage switch
    {
        "hi" => SystemLanguage.Hindi,
        var code when codes.Contains(code) => (SystemLanguage)Array.IndexOf(codes, code),
        _ => SystemLanguage.Unknown,
    };

    /// <summary>
    /// Null when the switches do not list the name.
    /// </summary>
    public string? GetSystemSetting(string name) => switches.Get<DeviceSwitches>().SystemSettings.GetValueOrDefault(name);
}
