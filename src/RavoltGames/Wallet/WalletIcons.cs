using Nembra.Currencies;

namespace RavoltGames.Wallet;

/// <summary>The picture of the currency named <paramref name="Type"/>.</summary>
public sealed record TypedIcon(string Type, Sprite Icon);

public sealed class WalletIcons : SettingsAsset
{
    public TypedIcon[] Icons { get; init; } = [];

    /// <summary>Fails for a currency that has no icon.</summary>
    public Sprite IconByType(ICurrencyType currency) => Icons.First(icon => icon.Type == currency.Name).Icon;
}
