namespace RavoltGames.Shop.Views;

/// <summary>Tells how bottles and caps are had, on their tabs, in place of the buy button.</summary>
public sealed class BlockBuyingText(Label blockText, Label bottleCapsText) : Component
{
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] IItemPriceProvider prices = null!;

    protected override void Start()
    {
        Listen<GroupTabSwitched>(switched => TryShow(switched.Group));
        TryShow(groupProvider.Group);
    }

    void TryShow(ShopGroup group)
    {
        var isUnpriced = !prices.HasPrice(group);
        blockText.SetActive(isUnpriced && group == ShopGroup.Bottle);
        bottleCapsText.SetActive(isUnpriced && group == ShopGroup.BottleCap);
    }
}
