using Nembra.Currencies;

namespace RavoltGames.Wallet;

/// <summary>A pouch that collects money apart from the wallet. It is never saved.</summary>
public interface IBackpack
{
    /// <summary>Carries what the pouch now holds of the currency that changed.</summary>
    event Action<Money>? OnUpdate;

    void Add(Money money);

    Amount GetAmountOf(ICurrencyType currency);

    bool HasAmountOf(Money money);

    bool TrySpend(Money money);

    List<Money> GetContent();

    /// <summary>Empties the pouch, into the wallet if asked, and returns what it held.</summary>
    List<Money> Refresh(bool applyContents);
}

public sealed class Backpack(IWallet wallet) : IBackpack
{
    const string Info = "Backpack";

    readonly OrderedDictionary<ICurrencyType, Amount> accounts = [];

    public event Action<Money>? OnUpdate;

    public void Add(Money money) => Set(money.Type, GetAmountOf(money.Type) + money.Amount);

    public Amount GetAmountOf(ICurrencyType currency)
    {
        accounts.TryAdd(currency, 0);
        return accounts[currency];
    }

    public bool HasAmountOf(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public bool TrySpend(Money money)
    {
        if (!HasAmountOf(money))
            return false;
        Set(money.Type, GetAmountOf(money.Type) - money.Amount);
        return true;
    }

    public List<Money> GetContent() => [.. accounts.Select(account => new Money(account.Key, account.Value))];

    public List<Money> Refresh(bool applyContents)
    {
        var content = GetContent();
        accounts.Clear();
        if (!applyContents)
            return content;

        foreach (var money in content)
        {
            wallet.Add(money, Info);
            OnUpdate?.Invoke(money with { Amount = 0 });
        }
        return content;
    }

    void Set(ICurrencyType currency, Amount amount)
    {
        accounts[currency] = amount;
        OnUpdate?.Invoke(new Money(currency, amount));
    }
}
