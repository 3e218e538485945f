using Nembra.Currencies;

namespace RavoltGames.Wallet;

/// <summary>
/// The only place where money is credited and debited. Unless <see cref="SaveLogic"/> says otherwise it schedules no save:
/// the feature that changes a balance does.
/// </summary>
public interface IWallet
{
    event Action<Money>? OnAdd;

    WalletSaveLogic SaveLogic { get; set; }

    Amount GetAmountOf(ICurrencyType type);

    Account? GetAccount(ICurrencyType currency);

    /// <param name="money">What is credited.</param>
    /// <param name="info">Why the money moved.</param>
    void Add(Money money, string info);

    bool CanSpend(Money money);

    /// <summary>Spends all of it or, when the balance is short, nothing.</summary>
    bool TrySpend(Money money, string info);
}

public enum WalletSaveLogic
{
    DoNotSave = 0,
    SaveOnlyAfterSpent = 1,
    AlwaysSave = 2,
}
