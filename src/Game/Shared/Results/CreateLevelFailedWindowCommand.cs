using Game.Ads;
using Game.Boss.Views;
using Game.Challenges.Windows;
using Game.SortGame.Board;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Shared.Results;

/// <summary>
/// Opens the revive offer of the mode that is being played. The next step of its chain shows the medium rectangle.
/// </summary>
public sealed class CreateLevelFailedWindowCommand(UiBuilder uiBuilder, AdsConditionsChecker adsConditions, BoardMode mode)
    : InstantCommand
{
    public override void Run()
    {
        if (mode.IsBoss)
            uiBuilder.OpenResult<BossLevelFailedWindow, BossLevelFailedWindowWithBanner>(adsConditions);
        else if (mode.IsChallenge)
            uiBuilder.OpenResult<ChallengeFailedWindow, ChallengeFailedWindowWithBanner>(adsConditions);
        else
            uiBuilder.OpenResult<LevelFailedWindow, LevelFailedWindowWithBanner>(adsConditions);
    }
}
