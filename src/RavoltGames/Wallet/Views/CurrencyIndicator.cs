using Nembra.Currencies;
using Nembra.Style;

namespace RavoltGames.Wallet.Views;

/// <summary>A balance label. It counts to each new balance, and can be held on its old number while coins fly to it.</summary>
public sealed class CurrencyIndicator(string currencyName, Label counter) : Component
{
    [Inject] IWallet wallet = null!;
    [Inject] MoneyFactory moneyFactory = null!;

    ICurrencyType currency = null!;
    Amount newValue;
    Tween? count;

    /// <summary>While off, the label moves only on <see cref="CoinsViewUpdateRequired"/>.</summary>
    public bool AutoUpdate { get; set; } = true;

    /// <summary>The number on show.</summary>
    public Amount Value { get; private set; }

    public string Text => counter.Text;

    public void UpdateValue(Amount amount) => (Value, counter.Text) = (amount, amount.ToWholeText());

    /// <summary>Brings the label to the balance that it last heard of.</summary>
    public void UpdateView(bool immediately)
    {
        var (from, to) = (Value, newValue);
        count?.Kill();
        if (immediately)
        {
            UpdateValue(to);
            return;
        }

        count = Tween.Value(this, 0, 1, Motion.Slow, progress => UpdateValue(double.Lerp(from, to, progress)))
            .OnComplete(() => UpdateValue(to));
    }

    protected override void Awake()
    {
        currency = moneyFactory.TypeOf(currencyName);
        Listen<TransactionCompleted>(OnTransactionCompleted);
        Listen<CoinsViewUpdateRequired>(() => UpdateView(immediately: false));
        newValue = wallet.GetAmountOf(currency);
        if (AutoUpdate)
            UpdateView(immediately: true);
    }

    void OnTransactionCompleted(TransactionCompleted transaction)
    {
        if (transaction.Type != currency)
            return;
        newValue = transaction.Value;
        if (AutoUpdate)
            UpdateView(immediately: false);
    }
}
