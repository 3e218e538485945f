namespace Platform.Device;

/// <summary>What the system says about the machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    SystemLanguage Language { get; }

    /// <summary>The value of a system setting, or null if it is not set.</summary>
    string? GetSystemSetting(string name);
}
