/*
 * Changes a balance and announces it. Add and Spend check the currency and pass a signed
 * transaction to Complete, which applies it and fires a signal with the new totals.
 */
using Nembra.Currencies;

namespace RavoltGames.Wallet;

/// <summary>The balance of one currency and the total ever spent from it.</summary>
public sealed class Account(SignalBus signalBus, ICurrencyType currency, Amount amount, Amount spent = default)
{
    public ICurrencyType Currency { get; } = currency;
    public Amount Amount { get; private set; } = amount;
    public Amount Spent { get; private set; } = spent;

    public bool CanSpent(Amount price) => price <= Amount;

    public void Add(Money money, string info)
    {
        RequireOwnCurrency(money);
        Complete(new Transaction(info, TransactionType.Received, money.Amount));
    }

    /// <summary>Does not check the balance; the wallet has.</summary>
    public void Spend(Money money, string info)
    {
        // Spending 30 from 100 raises Spent by 30 and sends a transaction of -30, leaving 70.
        // Spent must change before Complete, which puts it in the signal.
        RequireOwnCurrency(money);
        Spent += money.Amount;
        Complete(new Transaction(info, TransactionType.Spend, money.Amount * -1));
    }

    public AccountSave ToSave() => new(Currency.Name, Amount, Spent);

    void Complete(Transaction transaction)
    {
        Amount += transaction.Amount;
        signalBus.Fire(new TransactionCompleted(Currency, Amount, Spent, transaction));
    }

    void RequireOwnCurrency(Money money)
    {
        // Compares instances, so a currency object that merely has the same name is refused.
        if (!ReferenceEquals(money.Type, Currency))
        {
            throw new InvalidOperationException(
                $"Can not operate with currency of type {money.Type}. Account currency type: {Currency}");
        }
    }
}
