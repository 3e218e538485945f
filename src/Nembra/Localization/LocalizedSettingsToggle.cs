/*
 * Reads one of three switches, picked by the settings type, and shows its state as a sprite and a
 * localized text. It draws once at the start, then again when that switch or the language changes.
 */
using Nembra.Sounds;

namespace Nembra.Localization;

/// <summary>Keeps a picture and a label in step with the sound, music or vibration switch.</summary>
public sealed class LocalizedSettingsToggle(SettingsType settingsType, Image image, Label label) : Component
{
    [Inject] L10n l10n = null!;
    [Inject] IVibrations vibrations = null!;
    [Inject] ISounds sounds = null!;

    public required Sprite OnImage { get; init; }
    public required Sprite OffImage { get; init; }
    public required string OnTextKey { get; init; }
    public required string OffTextKey { get; init; }

    /// <summary>
    /// Any type other than music and vibration falls through to the sound switch.
    /// </summary>
    bool IsOn => settingsType switch
    {
        SettingsType.Music => sounds.MusicEnabled,
        SettingsType.Vibration => vibrations.Enabled,
        _ => sounds.SoundsEnabled,
    };

    protected override void Start()
    {
        Show();
        Listen<SettingsChanged>(OnSettingsChanged);
        Listen<LocalizationSwitched>(Show);
    }

    void OnSettingsChanged(SettingsChanged change)
    {
        // The signal serves all settings, so changes to the others are skipped here.
        if (change.Type == settingsType)
            Show();
    }

    void Show()
    {
        image.Sprite = IsOn ? OnImage : OffImage;
        label.Text = l10n.Localize(IsOn ? OnTextKey : OffTextKey);
    }
}
