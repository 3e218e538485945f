using Nembra.Currencies;

namespace RavoltGames.Wallet.Views;

/// <summary>Shows the price of the <see cref="IHasPrice"/> on its node: green while the wallet covers it, else red.</summary>
public sealed class PriceIndicator(Label text) : Component
{
    [Inject] IWallet wallet = null!;

    IHasPrice priceComponent = null!;

    protected override void Start() => priceComponent = Node.Require<IHasPrice>();

    protected override void Update()
    {
        var price = priceComponent.Price;
        text.Color = wallet.CanSpend(price) ? new Color(0, 1, 0) : new Color(1, 0, 0);
        text.Text = $"{price.Amount}$";
    }
}
