/*
 * Tells listeners which switch a settings toggle set, and its new state.
 */
namespace Nembra.Sounds;

public enum SettingsType
{
    Sound = 0,
    Music = 1,
    Vibration = 2,
}

public sealed record SettingsChanged(SettingsType Type, bool State);
