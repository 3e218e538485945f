/*
 * Asks for a restart of the level by a signal, and shows, hides or greys its button as play goes
 * on. Whether it can be pressed is worked out again after each restart, new level and history
 * snapshot. The end of a level and the switch to a boss hide it, and the end of a boss or a used
 * revive brings it back.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Progress;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

public sealed class RestartButton : TopPanelButton
{
    [Inject] IRestartSystem restartSystem = null!;
    [Inject] BoardMode mode = null!;

    /// <summary>Where the restart reminder hangs from.</summary>
    public RectNode TutorialPoint { get; } = new RectNode().CenteredOn(Anchor.Bottom);

    bool IsSortMode => LevelProvider.CurrentMode == GameMode.Sort;

    public static RestartButton Build()
    {
        var restart = new RestartButton();
        return Face(Glyph.Restart, Tone.Blue, restart.Restart).Holding(restart.TutorialPoint).As(restart);
    }

    public void Restart()
    {
        // Counted before the signal, so that a handler reading the count finds this attempt
        // included. Other modes restart without counting.
        if (IsSortMode)
            LevelProvider.SortAttemptsCount++;
        SignalBus.Fire<LevelRestarting>();
    }

    protected override void Awake()
    {
        Listen<LevelRestarted>(Refresh);
        Listen<SortLevelModelUpdated>(Refresh);
        Listen<LevelCreated>(OnLevelCreated);
        Listen<DisableButtons>(Hide);
        Listen<LevelCompleting>(Hide);
        Listen<SwitchToBoss>(Hide);
        Listen<ChallengeLevelCompleting>(Hide);
        Listen<ChallengeLevelFailing>(Hide);
        Listen<EnableButtons>(OnEnableButtons);
        Listen<BossLevelEnded>(Show);
        Listen<ChallengesReviveUsed>(Show);
    }

    void OnLevelCreated()
    {
        // SetShown also ends a fade left from the old board, whose completion would otherwise
        // switch the button off on the new one.
        SetShown(!LevelProvider.IsTutorialLevel() && !LevelProvider.BossMode.IsActive);
        Refresh();
    }

    // The first challenge's guided pour has hidden it, and no new board follows to bring it back.
    void OnEnableButtons()
    {
        Button.IsInteractable = true;
        if (mode.IsChallenge)
            Show();
    }

    void Refresh() => Button.IsInteractable = IsSortMode && restartSystem.CanRestart();
}
