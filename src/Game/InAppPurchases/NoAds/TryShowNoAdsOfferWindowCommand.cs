using Game.InAppPurchases.Stores;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.InAppPurchases.NoAds;

/// <summary>Opens the offer if it is due, and holds its chain until the window has closed.</summary>
public sealed class TryShowNoAdsOfferWindowCommand(
    INoAdsOfferProvider offer, UiBuilder uiBuilder, SignalBus signalBus, IIapStore store,
    GameParametersSaver parameters) : LockableCommand
{
    public override void Execute()
    {
        if (!offer.CanBeShown())
            return;
        if (!store.IsInitialized)
        {
            signalBus.Fire<CheckConnection>();
            return;
        }

        // Counted first: the count decides which price the window shows.
        parameters.Save.NoAdsOfferCount++;
        parameters.SaveData();
        Lock();
        uiBuilder.CreateWindow<NoAdsOfferWindow>().Closed += Unlock;
        offer.SaveLastOfferLevel();
    }
}
