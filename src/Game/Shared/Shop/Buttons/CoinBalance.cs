using Nembra.Style;
using RavoltGames.Wallet.Views;

namespace Game.Shared.Shop.Buttons;

/// <summary>The pieces of a pill that shows a coin and a number.</summary>
public sealed class CoinBalance
{
    public CoinBalance(float width = 260, float height = 76)
    {
        Coin = Kit.Icon(Art.Coin, height * 1.2f).CenteredOn(Anchor.Left, height * 0.3f);
        Text = Kit.Label(TextStyles.Hud.Resized(height * 0.62f)).Stretched(new Insets(height * 0.95f, 0, height * 0.62f, 0));
        Back = Image.Create(Shapes.Bar.In(Palette.Velvet)).Sized(width, height).Holding(Text, Coin);
    }

    public Image Back { get; }
    public Image Coin { get; }
    public Label Text { get; }

    /// <summary>A pill that follows the wallet and is no button.</summary>
    public static CurrencyIndicator Build()
    {
        var balance = new CoinBalance();
        return balance.Back.As(balance.NewIndicator());
    }

    public CurrencyIndicator NewIndicator() => new(Currencies.Coin.Instance.Name, Text);
}
