using System.Globalization;
using Game.Shared.Configs;
using Nembra.Localization;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Views;

/// <summary>The lock of a skin that is not sold for coins: once it is unlocked, a rewarded ad buys it.</summary>
public abstract class AdLockView(Image back, Image lockImage, AdButton buyButton) : LockView(back, lockImage)
{
    [Inject] IShop shop = null!;

    OpenClaimWindow claim = null!;

    public override void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked)
    {
        claim = new OpenClaimWindow(id, group);
        SetUp(isLocked: !isUnlocked && !isBought);
        buyButton.SetActive(isUnlocked && !isBought);
    }

    protected override void Awake() => buyButton.OnAdWatched += () => TryBuy().Forget();

    async Task TryBuy()
    {
        if (await shop.TryBuy(claim.Id))
            SignalBus.Fire(claim);
    }
}

public sealed class BottleCapLockView(Image back, Image lockImage, AdButton buyButton) : AdLockView(back, lockImage, buyButton)
{
    public const string Placement = "BottleCapSkin";
}

/// <summary>A locked bottle tells the level at which it unlocks, if it has been given one.</summary>
public sealed class BottleLockView(Image back, Image lockImage, AdButton buyButton, Node levelTag)
    : AdLockView(back, lockImage, buyButton)
{
    public const string Placement = "BottleSkin";

    [Inject] StackvaleConfigs configs = null!;

    public override void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked)
    {
        base.Toggle(isBought, id, group, isUnlocked);
        var hasLevel = configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.TryGetValue(id, out var level);
        levelTag.SetActive(hasLevel && !isUnlocked && !isBought);
        levelTag.GetInChildren<LocalizedText>()!.SetParameter(level.ToString(CultureInfo.InvariantCulture));
    }
}
