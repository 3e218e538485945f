/*
 * Opens the window that explains the moves limit, at most once, guarded by a flag kept in the
 * stored preferences. TryShowTutorialCommand lets a command chain ask for it, and the provider
 * decides whether anything opens. While the window exists, FirstChallengeLevelTutorialView keeps
 * its pointing hand hidden.
 */
using Game.Shared.Tutorials;
using Nembra.Commands;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Utils;
using RavoltGames.Signals;

namespace Game.Challenges.Tutorials;

public interface IChallengesTutorialProvider
{
    /// <summary>Explains the moves limit, once for an installation.</summary>
    void TryShowTutorial();
}

public sealed class ChallengesTutorialProvider(UiBuilder uiBuilder, ChallengesLimitedMovesSystem movesSystem)
    : IChallengesTutorialProvider
{
    readonly PrefsStoredValue<bool> isShown = new("isChallengesTutorialShown", false);

    public void TryShowTutorial()
    {
        if (isShown.Value)
            return;
        // Stored before the window is created, so the chance is spent even if the player leaves
        // while it is open.
        isShown.Value = true;
        uiBuilder.CreateWindow<ChallengesLimitedMovesTutorialWindow>()
            .Init(movesSystem.MovesLeft, isChallenge: true, isBoss: false);
    }
}

public sealed class TryShowTutorialCommand(IChallengesTutorialProvider tutorialProvider) : InstantCommand
{
    /// <summary>
    /// Returns once the window is created; nothing here waits for it to close.
    /// </summary>
    public override void Run() => tutorialProvider.TryShowTutorial();
}

/// <summary>No any-colour prompt follows this one: the first challenge's guided pour teaches that rule.</summary>
public sealed class ChallengesLimitedMovesTutorialWindow : LimitedMovesTutorialWindow
{
    protected override void BeforeClosing() => SignalBus.Fire<ResumeInput>();

    [Template("UI/" + nameof(ChallengesLimitedMovesTutorialWindow))]
    static ChallengesLimitedMovesTutorialWindow Build() => Build<ChallengesLimitedMovesTutorialWindow>(Tone.Pink);
}
