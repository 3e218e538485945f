using Platform.Store;

namespace Game.InAppPurchases.Stores;

public abstract class MobileInAppStore : IAPManager;

public sealed class AndroidInAppStore : MobileInAppStore
{
    protected override string StoreName => "GooglePlay";

    /// <summary>There is nothing to ask for: this store sends what the player owns at every launch.</summary>
    public override void RestorePurchases()
    {
    }

    protected override bool TryConfigurePlatformSpecific(ConfigurationBuilder configuration)
    {
        configuration.ServiceDisconnectAtInitializeListener = OnServiceDisconnected;
        return true;
    }

    protected override void OnStorePurchasesFetched(Orders orders)
    {
        foreach (var product in orders.Confirmed.Concat(orders.Pending).SelectMany(order => order.Cart))
            ApplyStoreDeliveredEntitlement(product);
    }
}

/// <summary>For development: it sells, but never brings back what was bought before.</summary>
public sealed class EditorInAppStore : IAPManager
{
    public override void RestorePurchases()
    {
    }
}
