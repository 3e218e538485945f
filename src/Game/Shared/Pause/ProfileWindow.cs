using Nembra.Commands;
using Nembra.Sounds;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Pause;

/// <summary>The pause window of the sort screen.</summary>
public sealed class ProfileWindow : PauseWindow
{
    [Template("UI/" + nameof(ProfileWindow))]
    static ProfileWindow Build() => Kit.Dialog<ProfileWindow>("pause_title", window =>
    {
        ISceneItem[] controls =
        [
            Kit.Well(
                Setting(Glyph.Sound, "settings_sound", new SoundSettingsToggle { Inverted = false }),
                Setting(Glyph.Music, "settings_music", new MusicSettingsToggle { Inverted = false }),
                Setting(Glyph.Vibration, "settings_vibration", new VibroSettingsToggle { Inverted = false })),
            LanguageButton.Build(),
            Kit.Button("resume", window.Resume),
        ];
        window.WindowAnimator = window.As(new ProfileWindowAnimator(controls));
        return [.. controls, Kit.CloseButton(window.Resume)];
    });

    static Stack Setting(Sprite glyph, string key, SettingsToggle setting) => Kit.Row(
        Kit.Icon(glyph, Size.Glyph).Tinted(Palette.Ink),
        Kit.Text(key, TextStyles.Item.Aligned(Anchor.Left)).Wide(Size.Button.X - Size.Glyph),
        Kit.Switch().Named(key).With(setting));
}

public sealed class OpenPauseWindowCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run() => uiBuilder.CreateWindow<ProfileWindow>();
}
