using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Nembra.Style;
using RavoltGames.Reporting;
using RavoltGames.Signals;

namespace Game.SortGame.TopPanel;

/// <summary>A way into a window: locked while the game blocks its buttons, and gone in bosses and challenges.</summary>
public abstract class GameWindowButton : TopPanelButton
{
    [Inject] ButtonsHeldForTutorial heldButtons = null!;

    public void TryHide() => SetShown(!LevelProvider.IsTutorialLevel());

    protected override void Awake()
    {
        Listen<DisableButtons>(OnDisableButtons);
        Listen<EnableButtons>(EnableButtons);
        Listen<LevelStarted>(() =>
        {
            if (!heldButtons.IsHeld)
                EnableButtons();
        });
        HideInSpecialLevels<ChallengeSelected>();
    }

    void OnDisableButtons() => Button.IsInteractable = false;

    void EnableButtons() => Button.IsInteractable = true;
}

public sealed class PauseButton : GameWindowButton
{
    [Inject] BugReporter bugReporter = null!;

    bool isPausing;

    public static PauseButton Build()
    {
        var pause = new PauseButton();

        // It comes back where a boss or a challenge was left, and must not catch the second half of a double click.
        return Face(Glyph.Pause, Tone.Purple, () => pause.Pause().Forget(), delay: Motion.Normal).As(pause);
    }

    /// <summary>Takes a picture of the board first, for a report that the player may go on to write.</summary>
    public async Task Pause()
    {
        if (isPausing)
            return;

        bugReporter.MakeScreenshot();
        isPausing = true;
        await Clock.NextFrame();
        isPausing = false;
        SignalBus.Fire<PauseGame>();
        SignalBus.Fire<OpenSettingWindow>();
    }
}
