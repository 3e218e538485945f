using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.TopPanel;
using Nembra.Style;

namespace Game.Challenges.Entry;

/// <summary>Opens the list of challenges from a standard level.</summary>
public sealed class ChallengesMainMenuButton : TopPanelButton
{
    public const float Side = 96;

    [Inject] BoardMode mode = null!;

    /// <summary>
    /// The widest that its name plate may grow: it stands in the corner, over the wheel's button, and keeps as far from the
    /// window's edge as from the hard level's flame beside it.
    /// </summary>
    public const float NameplateWidest = 172;

    public static ChallengesMainMenuButton Build()
    {
        var entry = new ChallengesMainMenuButton();
        var mark = Kit.Badge(new RectNode().Holding(Kit.Label(TextStyles.Button, "!").Hugging())).Scaled(0.7f);
        var name = Kit.Nameplate(Kit.Text("challenges_button", TextStyles.Tag), NameplateWidest)
            .CenteredOn(Anchor.Bottom, 0, Kit.NameplateRise);

        // The cup stands in the middle of what the plate leaves of the disc.
        var lift = (Kit.NameplateRise + Kit.NameplateHeight / 2) / 2;
        return Kit.RoundButton(Glyph.Trophy, Tone.Pink, entry.OpenChallengesWindow, Side, share: 0.46f, lift: lift).PoppingIn()
            .Holding(mark, name).With(new ChallengeAvailableReminder(mark)).As(entry);
    }

    public void OpenChallengesWindow() => SignalBus.Fire<OpenChallengesWindow>();

    protected override void Awake()
    {
        Listen<LevelCreated>(() => Node.IsActive = Button.IsInteractable = mode.IsStandard);
        Listen<DisableButtons>(() => Button.IsInteractable = false);
        Listen<EnableButtons>(() => Button.IsInteractable = true);
        HideInSpecialLevels<ChallengeSelected>();
    }
}

/// <summary>Shows while the challenge last unlocked has never been completed.</summary>
public sealed class ChallengeAvailableReminder(ISceneItem view) : Reminder(view)
{
    [Inject] ChallengesSaver saver = null!;

    protected override void Awake() => Listen<ChallengeUnlocked>(UpdateState);

    protected override bool NeedToRemind() => saver.GetLastUnlockedChallenge() is { IsRated: false };
}
