using Game.Ads.Commands;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Windows;
using Nembra.Ads;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.EarlyReward;

/// <summary>
/// Offers the early reward over a result window, once in an install. Without an ad, or if something else has already opened
/// since the win, it waits for a later level.
/// </summary>
public sealed class TryShowEarlyRewardCommand(
    EarlyRewardSaver saver,
    StackvaleConfigs configs,
    UiBuilder uiBuilder,
    ILevelProvider levelProvider,
    IAdvertiser advertiser,
    HideMRecCommand hideMrec,
    PopUpGap gap) : LockableCommand
{
    bool IsDue => configs.EarlyRewardConfig is { Enabled: true } config
        && !saver.CurrSave.IsOfferShown
        && config.Level < levelProvider.CurrentLevelNumber
        && advertiser.IsRewardedAdReady;

    public override void Execute()
    {
        if (!IsDue || !gap.TryTake())
            return;
        Lock();
        hideMrec.Run();
        saver.CurrSave.IsOfferShown = true;
        uiBuilder.CreateWindow<EarlyRewardWindow>().Closed += Unlock;
    }
}
