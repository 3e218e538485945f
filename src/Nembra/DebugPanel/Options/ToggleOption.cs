/*
 * Holds an on/off value, reports it through OnValueChanged and keeps it in the preferences under
 * Name.
 */
namespace Nembra.DebugPanel.Options;

/// <summary>An on/off switch.</summary>
public sealed class ToggleOption : IDebugOption
{
    public required string Name { get; set; }
    public bool Default { get; init; }
    public bool Value { get; private set; }
    public Action<bool>? OnValueChanged { get; init; }

    /// <summary>
    /// Stored as an integer: 1 is on, and any other number reads as off.
    /// </summary>
    public void Init() => UpdateWith(Host.Current.Preferences.GetInt(Name, Default ? 1 : 0) == 1);

    public void UpdateWith(bool value)
    {
        Value = value;
        OnValueChanged?.Invoke(value);
        Host.Current.Preferences.SetInt(Name, value ? 1 : 0);
    }
}
