using Game.Ads;
using Game.Shared.AdCommands;
using Nembra.Ads;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Shared.Results;

public sealed class OpenLevelCompletedOrGiftBoxWindowCommand(
    UiBuilder uiBuilder,
    AdsConditionsChecker adsConditions,
    IAdDisabler adDisabler,
    ShowMrecCommand showMrec) : InstantCommand
{
    public override void Run() => OpenLevelCompletedWindow();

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
