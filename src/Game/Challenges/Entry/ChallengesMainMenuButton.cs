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

    public static ChallengesMainMenuButton Build()
    {
        var entry = new ChallengesMainMenuButton();
        var mark = Kit.Badge(new RectNode().Holding(Kit.Label(TextStyles.Button, "!").Hugging())).Scaled(0.7f);
        return Kit.RoundButton(Glyph.Trophy, Tone.Pink, entry.OpenChallengesWindow, Side).PoppingIn()
            .Holding(mark).With(new ChallengeAvailableReminder(mark)).As(entry);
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
