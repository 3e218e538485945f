using Game.Ads.Commands;
using Nembra.Ads;
using RavoltGames.Shop;

namespace Game.Ads;

/// <summary>The shop can be opened over a result window, whose medium rectangle would cover the shop's buttons.</summary>
public sealed class ShopMrecSuppressor(
    IAdvertiser advertiser, HideMRecCommand hideMrec, ShowMrecCommand showMrec, SignalBus signals) : IInitializable
{
    bool owesMrec;

    public void Initialize()
    {
        signals.Subscribe<ShopOpened>(OnShopOpened);
        signals.Subscribe<ShopClosed>(OnShopClosed);

        // The window that wanted the rectangle may close behind the shop.
        signals.Subscribe<MrecEnded>(() => owesMrec = false);
    }

    void OnShopOpened()
    {
        signals.Subscribe<MrecStarted>(Suppress);
        if (advertiser.IsMrecVisible)
            Suppress();
    }

    void OnShopClosed()
    {
        signals.Unsubscribe<MrecStarted>(Suppress);
        if (owesMrec)
            showMrec.Run();
        owesMrec = false;
    }

    void Suppress()
    {
        hideMrec.Run();
        owesMrec = true;
    }
}
