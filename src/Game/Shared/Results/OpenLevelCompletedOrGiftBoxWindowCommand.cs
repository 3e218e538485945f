/*
 * Chooses what opens after a level is completed, by mode. A boss gets its own result window, a
 * challenge gets nothing here, and a standard level gets either a gift box that is due or the
 * usual completed window. Wherever the compact window is chosen, the medium rectangle is shown
 * after it.
 */
using Game.Ads;
using Game.Ads.Commands;
using Game.Boss.Views;
using Game.Shared.Gifts;
using Game.Shared.Gifts.Views;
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
    GiftBoxOpening giftBoxOpening,
    ShowMrecCommand showMrec) : InstantCommand
{
    public override void Run()
    {
        if (mode.IsBoss)
        {
            uiBuilder.OpenResult<BossLevelCompletedWindow, BossLevelCompletedWindowWithBanner>(adsConditions);
            if (adsConditions.CanShowMrec())
                showMrec.Run();
            return;
        }

        // A challenge has opened a window of its own.
        if (mode.IsChallenge)
            return;

        // While a gift window is already open, the completed window opens instead of a second
        // gift.
        if (giftBoxOpening.IsDue && uiBuilder.Find<GiftBoxWindow>() is null)
        {
            giftBoxOpening.Run().Forget();
            uiBuilder.Find<LevelCompletedWindow>()?.Close();
        }
        else
        {
            OpenLevelCompletedWindow();
        }
    }

    void OpenLevelCompletedWindow()
    {
        // The compact shape leaves room for the medium rectangle, so the roomy one is used
        // whenever that ad will not be shown.
        if (!adsConditions.CanShowMrec() || adDisabler.ShouldDisableAds)
        {
            uiBuilder.CreateWindow<LevelCompletedWindowWithBanner>();
            return;
        }
        uiBuilder.CreateWindow<LevelCompletedWindow>();
        showMrec.Run();
    }
}
