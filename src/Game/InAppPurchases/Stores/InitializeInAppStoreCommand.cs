using Nembra.Commands;
using Platform.Store;

namespace Game.InAppPurchases.Stores;

/// <summary>Does not wait for the store's answer: that comes as <see cref="IapStoreInitComplete"/>.</summary>
public sealed class InitializeInAppStoreCommand(IOnlineServices services, IIapStore iapStore) : Command
{
    const string Environment = "production";

    public override async Task Execute()
    {
        Log.Info("[IAP] Try initialize IAP.");
        try
        {
            await services.InitializeAsync(Environment);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        iapStore.Init();
    }
}
