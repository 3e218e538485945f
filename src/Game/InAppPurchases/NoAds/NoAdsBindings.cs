using Game.InAppPurchases.Saves;

namespace Game.InAppPurchases.NoAds;

/// <summary>The no-ads offer's services, which the root module binds among its own.</summary>
public static class NoAdsBindings
{
    public static void BindServices(Container container)
    {
        container.BindInterfaces<NoAdsOfferProvider>();
        container.BindInterfacesAndSelf<NoAdsOfferSaver>();
    }
}
