using Game.Ads;
using Game.Shared.AdCommands;
using Game.SortGame.Board;
using Nembra.Ads;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Shared.Results;

public sealed class OpenLevelCompletedOrGiftBoxWindowCommand(
    UiBuilder uiBuilder,
    BoardMode mode,
    AdsConditionsChecker adsConditions,
    IAdDisabler adDisabler,
    ShowMrecCommand showMrec) : InstantCommand
{
    public override void Run()
    {
        // A challenge has opened a window of its own.
        if (!mode.IsChallenge)
            OpenLevelCompletedWindow();
    }

    void OpenLevelCompletedWindow()
    {
        if (!adsConditions.CanShowMrec() || adDisabler.ShouldDisableAds)
        {
            uiBuilder.CreateWindow<LevelCompletedWindowWithBanner>();
            return;
        }
        uiBuilder.CreateWindow<LevelCompletedWindow>();
        showMrec.Run();
    }
}
