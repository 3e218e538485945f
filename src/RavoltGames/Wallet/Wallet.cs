/*
 * Keeps one account per currency and routes credits and spending to it, creating the account when
 * a currency is first credited or a spend is first tried. Saving writes out the accounts, and
 * loading replaces them all. SaveLogic decides whether a change of balance also schedules a save.
 */
using Nembra.Currencies;
using Nembra.Saves;

namespace RavoltGames.Wallet;

public sealed class Wallet(IAccountFactory accountFactory, WalletConfig config) : SaveableComponent<WalletSave>, IWallet
{
    readonly OrderedDictionary<ICurrencyType, Account> accounts = [];

    public event Action<Money>? OnAdd;

    public WalletSaveLogic SaveLogic { get; set; }

    /// <summary>
    /// A currency without an account counts as zero, and asking does not create one.
    /// </summary>
    public Amount GetAmountOf(ICurrencyType type) => GetAccount(type)?.Amount ?? default;

    public Account? GetAccount(ICurrencyType currency) => accounts.GetValueOrDefault(currency);

    public void Add(Money money, string info)
    {
        // Whatever asks for it, a payment never takes money away: that is spending, which checks the balance.
        if (money.Amount < 0)
        {
            Log.Warning($"[Wallet] {money.Amount} {money.Type} from {info} is not added, being below zero");
            return;
        }
        GetOrCreateAccount(money.Type).Add(money, info);
        if (SaveLogic is WalletSaveLogic.AlwaysSave)
            ScheduleSave();
        // Raised after the account is credited, so a handler that reads the balance sees the new
        // one.
        OnAdd?.Invoke(money);
    }

    public bool CanSpend(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public bool TrySpend(Money money, string info)
    {
        // The account is created even if the spend is then refused, so a currency at zero can
        // appear in the next save.
        var account = GetOrCreateAccount(money.Type);
        if (money.Amount < 0 || !account.CanSpent(money.Amount))
            return false;

        account.Spend(money, info);
        if (SaveLogic is not WalletSaveLogic.DoNotSave)
            ScheduleSave();
        return true;
    }

    public override WalletSave PrepareInitialSave() =>
        new() { Accounts = [.. config.Defaults.Currencies.Select(start => new AccountSave(start.Key, start.Value, 0))] };

    public override WalletSave Serialize() => new() { Accounts = [.. accounts.Values.Select(account => account.ToSave())] };

    public override void Deserialize(WalletSave save, DateTime lastSaveTime)
    {
        // Accounts missing from the save do not survive a load. A negative saved amount is loaded
        // as 0 with its spent total kept, and of two entries for one currency the later wins.
        accounts.Clear();
        foreach (var account in save.Accounts.Select(account => account.Amount < 0 ? account with { Amount = 0 } : account)
            .Select(accountFactory.Create))
            accounts[account.Currency] = account;
    }

    Account GetOrCreateAccount(ICurrencyType currency) =>
        GetAccount(currency) ?? (accounts[currency] = accountFactory.Create(currency, 0));
}
