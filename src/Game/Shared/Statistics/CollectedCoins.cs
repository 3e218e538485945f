using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.Shared.Statistics;

[SaveComponent("CollectedCoins")]
public sealed record CollectedCoinsSave : ISaveComponent
{
    public double Coins { get; init; }
}

/// <summary>All the money ever added to the wallet. It asks for no save; the next one carries it.</summary>
public sealed class CollectedCoins(IWallet wallet) : SaveableComponent<CollectedCoinsSave>
{
    public double Value { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        wallet.OnAdd += money => Value += money.Amount;
    }

    public override CollectedCoinsSave Serialize() => new() { Coins = Value };

    public override void Deserialize(CollectedCoinsSave save, DateTime lastSaveTime) => Value = save.Coins;
}
