/*
 * Represents one purchasable bundle: its config, its saved offer times and the handing out of its
 * contents. Init must run before anything else, since the config and save are null until then.
 * SetBought walks the content list, grants each entry through the matching service, settles when
 * the coins may fly, and finally raises Purchased. A restore takes the narrower path of
 * RestoreNoAds.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Saves;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using Nembra.Ads;
using RavoltGames.Shop;

namespace Game.InAppPurchases.InAppItems;

public sealed class IapBundleProduct(
    SignalBus signalBus,
    IAdDisabler adDisabler,
    IapBundleCoins coins,
    IUndoSystem undoSystem,
    IAdditionalBottleSystem bottleSystem,
    IShop shop) : IConsumableIapProduct
{
    public const int NoNotification = -1;

    public event Action<IapBundleProduct>? Purchased;

    public string Id => BundleConfig.Id;
    public IapBundleConfig BundleConfig { get; private set; } = null!;
    public BundleProductSave Save { get; private set; } = null!;

    /// <summary>A bundle without one is never offered.</summary>
    public IapBundleOfferConfig? OfferConfig { get; private set; }

    /// <summary>The notification that tells of the offer's end.</summary>
    public int NotificationId { get; set; } = NoNotification;

    /// <summary>In this run.</summary>
    public bool IsPurchased { get; private set; }

    /// <summary>0 or less when the offer has no time limit.</summary>
    public float DurationHours => OfferConfig?.BundleOfferDurationHours ?? 0;

    public void Init(
        IapBundleConfig iapBundleConfig, BundleProductSave bundleProductSave, IapBundleOfferConfig? iapBundleOfferConfig) =>
        (BundleConfig, Save, OfferConfig) = (iapBundleConfig, bundleProductSave, iapBundleOfferConfig);

    /// <summary>
    /// An offer with no saved start is neither started nor ended; a start without an end means it
    /// is running.
    /// </summary>
    public bool IsStarted() => !string.IsNullOrEmpty(Save.StartDateTime) && string.IsNullOrEmpty(Save.EndDateTime);

    public bool IsEnded() => !string.IsNullOrEmpty(Save.StartDateTime) && !string.IsNullOrEmpty(Save.EndDateTime);

    public bool IsFirstStart() => Save.BundleStartCount == 0;

    public DateTime? GetStartDateTime() => Save.StartDateTime.ParseSavedTime();

    /// <summary>
    /// Goes below zero once time is up: a 24-hour offer started 30 hours ago gives -6. A missing
    /// start gives 0, and an offer without a time limit is already at or below zero when it starts,
    /// so check DurationHours before reading this as expiry.
    /// </summary>
    public double GetHoursLeft(DateTime dateTimeNow) =>
        GetStartDateTime() is { } start ? DurationHours - (dateTimeNow - start).TotalHours : 0;

    public bool HasNoAds() => BundleConfig.HasNoAds();

    public void RestoreNoAds()
    {
        if (HasNoAds())
            adDisabler.RemoveAds();
    }

    public void SetBought()
    {
        var (hasCoins, hasClaimWindow) = (false, false);
        foreach (var content in BundleConfig.ShopProductsList)
        {
            // Ids are lowered before matching, so a constant used as a case must itself be lower
            // case. An id that matches no case grants nothing.
            switch (content.ProductId.ToLowerInvariant())
            {
                case ShopProductConfig.NoAdsShopProductId:
                    adDisabler.RemoveAds();
                    break;
                case ShopProductConfig.Coins:
                    coins.ApplyPurchase(content.Count);
                    hasCoins = true;
                    break;
                case ShopProductConfig.Undo:
                    undoSystem.UndoCount += content.Count;
                    break;
                case ShopProductConfig.ExtraBottle:
                    bottleSystem.AddAdditionalBottles(content.Count);
                    break;
                case ShopProductConfig.RandomBottleSkin:
                    // The |= keeps an earlier true when a later skin entry yields no gift.
                    hasClaimWindow |= TryGiftBottleSkin();
                    break;
            }
        }

        // With a skin to claim, the coins wait until its window closes, so the two do not play
        // over each other.
        if (hasCoins && hasClaimWindow)
            signalBus.Subscribe<ClaimWindowClosed>(FlyCoins);
        else if (hasCoins)
            coins.AnimateApply();

        // Set before the event, so that listeners already see the bundle as purchased.
        IsPurchased = true;
        Purchased?.Invoke(this);
    }

    bool TryGiftBottleSkin()
    {
        var skin = shop.GiftShopItem(ShopGroup.Bottle);
        if (skin.Length > 0)
            signalBus.Fire(new OpenClaimWindow(skin, ShopGroup.Bottle));
        return skin.Length > 0;
    }

    void FlyCoins()
    {
        // Unsubscribes first, so that a later claim window does not fly the coins again.
        signalBus.Unsubscribe<ClaimWindowClosed>(FlyCoins);
        signalBus.Fire<CreateCoinsAnimationWindow>();
    }
}
