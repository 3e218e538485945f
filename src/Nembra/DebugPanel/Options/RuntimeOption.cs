/*
 * Holds a clamped number, reports it through OnValueChanged and keeps it in the preferences under
 * Name.
 */
namespace Nembra.DebugPanel.Options;

/// <summary>A number in a range.</summary>
public sealed class RuntimeOption : IDebugOption
{
    public required string Name { get; set; }
    public Action<float>? OnValueChanged { get; init; }
    public float Min { get; init; }
    public float Max { get; init; }
    public float Default { get; init; }
    public float Value { get; private set; }

    public void Init() => UpdateWith(Host.Current.Preferences.GetFloat(Name, Default));

    /// <summary>
    /// With Max at 3, an argument of 5 is passed on and stored as 3. A Min above Max makes
    /// Math.Clamp throw.
    /// </summary>
    public void UpdateWith(float value)
    {
        Value = Math.Clamp(value, Min, Max);
        OnValueChanged?.Invoke(Value);
        Host.Current.Preferences.SetFloat(Name, Value);
    }
}
