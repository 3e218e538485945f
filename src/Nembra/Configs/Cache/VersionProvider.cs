/*
 * Turns version texts into comparable numbers, and tells whether this launch is the first of a
 * higher version than the stored one. Initialize has to run before the two properties are read;
 * until then they are 0.0.0 and false.
 */
using System.Globalization;

namespace Nembra.Configs.Cache;

public readonly record struct AppVersion(int Major, int Minor, int Build) : IComparable<AppVersion>
{
    /// <summary>
    /// Compares numbers, not text, so 1.10.0 is higher than 1.9.0.
    /// </summary>
    public int CompareTo(AppVersion other) => (Major, Minor, Build).CompareTo((other.Major, other.Minor, other.Build));

    public override string ToString() => $"{Major}.{Minor}.{Build}";
}

public interface IVersionProvider
{
    AppVersion CurrentVersion { get; }

    /// <summary>This is the first run, or the first of a version higher than the last run's.</summary>
    bool IsNewVersion { get; }

    /// <summary>A part that is missing or no integer counts as 0.</summary>
    AppVersion ParseVersionString(string? text);
}

public sealed class VersionProvider(Host host, Preferences preferences) : IVersionProvider, IInitializable
{
    const string Key = "_version";

    public AppVersion CurrentVersion { get; private set; }
    public bool IsNewVersion { get; private set; }

    public void Initialize()
    {
        CurrentVersion = ParseVersionString(host.Version);
        // Must come before the stored version is overwritten below, or the two would always be
        // equal. A downgrade from 1.3.0 to 1.2.0 is not new but is stored, so a return to 1.3.0
        // counts as new.
        IsNewVersion = !preferences.HasKey(Key) || CurrentVersion.CompareTo(ParseVersionString(preferences.GetString(Key))) > 0;
        preferences.SetString(Key, host.Version);
    }

    public AppVersion ParseVersionString(string? text)
    {
        var parts = (text ?? "").Split('.');
        return new(Number(0), Number(1), Number(2));

        int Number(int index) =>
            int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var part) ? part : 0;
    }
}
