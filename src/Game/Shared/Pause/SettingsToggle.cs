using Nembra.Localization;
using Nembra.Sounds;
using Nembra.Style;

namespace Game.Shared.Pause;

/// <summary>
/// Shows whether sound, music or vibration is on, by colour, sign and word. The framework's toggle does the switching.
/// </summary>
public sealed class SettingsToggle(SettingsType settingsType, Sprite onImage, string onTextLocalizationKey) : Component
{
    static readonly Sprite slash = new("Art/Hud/slash");

    [Inject] IVibrations vibrations = null!;
    [Inject] ISounds sounds = null!;

    public bool IsOn => settingsType switch
    {
        SettingsType.Music => sounds.MusicEnabled,
        SettingsType.Vibration => vibrations.Enabled,
        _ => sounds.SoundsEnabled,
    };

    /// <param name="key">The text while it is on; with "_off" after it, the text while it is off.</param>
    public static Button Build(SettingsType type, Sprite glyph, string key, Nembra.Sounds.SettingsToggle setting) =>
        Kit.TileButton(glyph, key, Tone.Green, behaviour: new Toggle()).Named(key)
            .With(setting, new SettingsToggle(type, glyph, key));

    protected override void Awake()
    {
        Show();
        Listen<SettingsChanged>(change =>
        {
            if (change.Type == settingsType)
                Show();
        });
    }

    void Show()
    {
        Node.Require<ButtonLook>().Tone = IsOn ? Tone.Green : Tone.Grey;
        Node.GetInChildren<Stack>()!.Node.GetInChildren<Image>()!.Sprite = IsOn ? onImage : onImage.Under(slash);
        Node.GetInChildren<LocalizedText>()!.SetKey(IsOn ? onTextLocalizationKey : onTextLocalizationKey + "_off");
    }
}
