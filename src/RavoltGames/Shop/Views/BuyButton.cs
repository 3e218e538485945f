using Nembra.Currencies;
using Nembra.Style;
using RavoltGames.Wallet;

namespace RavoltGames.Shop.Views;

/// <summary>An icon on a button, and its tint while the button is unavailable.</summary>
public sealed record AdditionalIcons(Image AdditionalIcon, Color AdditionalIconColor)
{
    public void Show(bool isAvailable) => AdditionalIcon.Color = isAvailable ? Color.White : AdditionalIconColor;
}

/// <summary>
/// Buys a random item of the open tab. It turns grey when nothing is left that the coins can buy, but still answers a click.
/// </summary>
public abstract class BuyButton : Component
{
    [Inject] IShop shop = null!;
    [Inject] IShopGroupProvider groupProvider = null!;
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] SignalBus signalBus = null!;

    public IReadOnlyList<AdditionalIcons> AdditionalIcons { get; init; } = [];

    protected ShopGroup ShopGroup => groupProvider.Group;

    public void Show() => this.SetActive(true);

    public void Hide() => this.SetActive(false);

    public async Task TryBuy()
    {
        uiBlocker.IsBlocked = true;
        try
        {
            if (shop.IsEnoughMoneyToBuyItems(ShopGroup))
                await BuyRandomItem();
            else if (shop.IsAnyAvailableToBuyItem(ShopGroup))
                signalBus.Fire<NotEnoughCoins>();
            UpdateState();
        }
        finally
        {
            uiBlocker.IsBlocked = false;
        }
    }

    protected override void Awake() => Node.Require<Button>().Clicked += () => TryBuy().Forget();

    protected void UpdateState()
    {
        // Short of coins it looks as a button that cannot be pressed does, price and coin included, though a click still leads
        // on, to coins for an ad.
        var isAvailable = shop.HasAnyItemToBuy(ShopGroup);
        Node.Require<ButtonLook>().Tone = isAvailable ? Tone.Green : Tone.Grey;
        foreach (var icon in AdditionalIcons)
            icon.Show(isAvailable);
    }

    async Task BuyRandomItem()
    {
        if (shop.TryGetRandomToBuy(ShopGroup, out var item) && await shop.TryBuy(item.Id))
            signalBus.Fire(new OpenClaimWindow(item.Id, item.Group));
    }
}

/// <summary>Shows the price of the open tab, and hides on a tab that has none.</summary>
public sealed class MoneyBuyButton(Label activeLabel) : BuyButton
{
    [Inject] IItemPriceProvider prices = null!;

    protected override void Start()
    {
        Listen<TransactionCompleted>(UpdateState);
        Listen<GroupTabSwitched>(switched => TryShow(switched.Group));
        TryShow(ShopGroup);
    }

    void TryShow(ShopGroup group)
    {
        if (!prices.TryGetPrice(group, out var price))
        {
            Hide();
            return;
        }

        Show();
        activeLabel.Text = price.Amount.ToWholeText();
        UpdateState();
    }
}
