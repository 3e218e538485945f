/*
 * Assembles the pause dialog and ties its controls to their behaviours. Build creates the buttons,
 * then hands them to the animator and the tutorial lock, which work on the same instances. The
 * inherited Start and Resume stop and restart the level; this class adds the challenges list and
 * the consent link.
 */
using Game.Challenges.List;
using Game.Shared.Signals;
using Game.Shared.Support;
using Game.SignupRewardSystem.Buttons;
using Nembra.Commands;
using Nembra.Sounds;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Pause;

/// <summary>
/// The pause window of the sort screen: the settings, the challenges, and the ways to the shop, support and consent dialog.
/// </summary>
public sealed class ProfileWindow : PauseWindow
{
    ConsentFlowSettingsButton consentFlowSettingsButton = null!;

    public ProfileWindowTutorial ProfileWindowTutorial { get; private set; } = null!;

    public ChallengesListView ChallengesListView { get; } = ChallengesListView.Build();

    protected override void Start()
    {
        base.Start();
        // Choosing a challenge closes the window directly, without the resume signals that Resume
        // fires.
        Listen<ChallengeSelected>(Close);
        consentFlowSettingsButton.UpdatePrivacyButton();
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        // Sent however the window closes, since the list lives and goes with it.
        SignalBus.Fire<ChallengesListClosed>();
    }

    [Template("UI/" + nameof(ProfileWindow))]
    static ProfileWindow Build() => Kit.Dialog<ProfileWindow>("pause_title", window =>
    {
        Button[] settings =
        [
            SettingsToggle.Build(SettingsType.Sound, Glyph.Sound, "settings_sound", new SoundSettingsToggle { Inverted = false }),
            SettingsToggle.Build(SettingsType.Music, Glyph.Music, "settings_music", new MusicSettingsToggle { Inverted = false }),
            SettingsToggle.Build(
                SettingsType.Vibration, Glyph.Vibration, "settings_vibration", new VibroSettingsToggle { Inverted = false }),
        ];
        Button[] links =
        [
            LanguageButton.Build(),
            Kit.TileButton(Glyph.Shop, "shop_title", Tone.Pink).With(new PauseWindowShopButton()),
            Kit.TileButton(Glyph.Mail, "support_title", Tone.Purple).With(new MarblynSupportButton()),
        ];
        var resume = Kit.Button("resume", window.Resume, size: Size.WideButton);
        var privacy = Kit.LinkButton("consent_title");
        // The cross resumes the level just as the resume button does; closing directly would leave
        // the level's time paused.
        var close = Kit.CloseButton(window.Resume);
        var copy = CopyTextButton.BuildPlayerId();
        var signUp = SignUpSettingsButton.Build().PoppingIn(Motion.Normal);

        // The link is built without a click action; this component subscribes to the click itself.
        window.consentFlowSettingsButton = privacy.As(new ConsentFlowSettingsButton());
        window.WindowAnimator = window.As(new ProfileWindowAnimator([.. settings, .. links, resume]));
        // The lock covers more than the animator does: a new control that a tutorial must block
        // belongs in this list, even if it does not pop in with the others. The sign-up button has
        // its own pop-in.
        window.ProfileWindowTutorial =
            window.As(new ProfileWindowTutorial([.. settings, .. links, resume, privacy, copy, close, signUp]));
        return [Kit.Row(settings), Kit.Row(links), signUp, window.ChallengesListView, resume, privacy, copy, close];
    }).Also(window => window.Holding(window.ChallengesListView.Popup));
}

public sealed class OpenPauseWindowCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run() => uiBuilder.CreateWindow<ProfileWindow>();
}
