/*
 * Shows the boss tutorial once, remembering that in a stored preference.
 */
using Game.Boss.Views;
using Nembra.Ui;
using Nembra.Utils;

namespace Game.Boss;

public interface IBossTutorialProvider
{
    void TryShowTutorial();
}

/// <summary>Explains the rules at the first boss of an installation.</summary>
public sealed class BossTutorialProvider(UiBuilder uiBuilder, BossLimitedMovesSystem moves) : IBossTutorialProvider
{
    readonly PrefsStoredValue<bool> isShown = new("isBossTutorialShown", false);

    public void TryShowTutorial()
    {
        if (isShown.Value)
            return;
        // Stored before the window is created, so the tutorial counts as shown even if the player
        // quits while it is open.
        isShown.Value = true;
        // The window receives the move count as it is now, so the moves system must have its limit
        // by this time.
        uiBuilder.CreateWindow<BossLimitedMovesTutorialWindow>().Init(moves.MovesLeft, isChallenge: false, isBoss: true);
    }
}
