/*
 * Builds one line for each known currency, in which a developer types an amount and adds it to or
 * takes it from the wallet. The buttons go through IWallet like any other payment, so its rules on
 * negative amounts and short balances hold here too. The balance label is not set by the buttons:
 * it redraws when a TransactionCompleted signal arrives.
 */
using System.Globalization;
using Nembra.Currencies;
using Nembra.DebugPanel;
using Nembra.Style;

namespace RavoltGames.Wallet.Views;

/// <summary>The wallet's section of the debug panel: a line for each currency.</summary>
public sealed class WalletDebug : Component
{
    [Inject] MoneyFactory moneyFactory = null!;

    protected override void Start()
    {
        foreach (var currency in moneyFactory.Currencies)
            Node.Add(CurrencyDebugLine.Build(currency));
        // With no currencies the section would be empty, so its header, its divider and this node
        // itself are destroyed: the filter takes siblings at most one place away, this one
        // included.
        if (moneyFactory.Currencies.Count > 0)
            return;

        // Its neighbours on the page are its header and its divider.
        foreach (var node in Node.Parent!.Children.Where(sibling => Math.Abs(sibling.SiblingIndex - Node.SiblingIndex) <= 1))
            node.Destroy();
    }

    [Template(DebugComponent.Folder + "WalletDebugComponent")]
    static Stack Build() => Kit.Column().With(new WalletDebug(), new DebugComponent(DebugTabIds.Game));
}

/// <summary>Adds or takes a typed amount of one currency. The amount is remembered across runs.</summary>
public sealed class CurrencyDebugLine(ICurrencyType currency, TextField input) : Component
{
    const int StartDefaultValue = 5000;
    const float FieldHeight = 116;

    [Inject] IWallet wallet = null!;

    int currentInputAmount;

    /// <summary>
    /// Serves both as the preference key of the remembered amount and as the reason given to the
    /// wallet.
    /// </summary>
    string Key => "DebugCurrency" + currency.Name;

    public static CurrencyDebugLine Build(ICurrencyType currency)
    {
        var input = Kit.TextArea("wallet_debug_amount", FieldHeight).Wide(Size.Content - 2 * (Size.Tile + Gap.Normal));
        var line = new CurrencyDebugLine(currency, input);
        var balance = Kit.Label(TextStyles.Body.Aligned(Anchor.Left));
        return Kit.Column(
            balance.As(new DebugCurrencyIndicator(currency, balance)),
            Kit.Row(input, Button("Add", line.Add, Tone.Green), Button("Take", line.Retrieve, Tone.Red))).As(line);
    }

    public void Add() => wallet.Add(new Money(currency, currentInputAmount), Key);

    /// <summary>
    /// The result is ignored: with 3000 held and 5000 typed, nothing is taken.
    /// </summary>
    public void Retrieve() => wallet.TrySpend(new Money(currency, currentInputAmount), Key);

    protected override void Start()
    {
        SetAmount(Host.Preferences.GetInt(Key, StartDefaultValue));
        // Text that is no whole number brings back the last amount, and a negative one becomes 0:
        // after 5000, "abc" gives 5000 and "-5" gives 0.
        input.EditingEnded += text =>
            SetAmount(int.TryParse(text, CultureInfo.InvariantCulture, out var typed) ? Math.Max(0, typed) : currentInputAmount);
    }

    static Button Button(string caption, Action onClick, Tone tone) =>
        Kit.Button(null, Kit.Label(TextStyles.Button, caption), onClick, tone, new Vector2(Size.Tile, FieldHeight));

    /// <summary>
    /// Keeps the amount the buttons use, the stored preference and the shown text in step.
    /// </summary>
    void SetAmount(int amount)
    {
        currentInputAmount = amount;
        Host.Preferences.SetInt(Key, amount);
        input.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>
/// Reads the balance afresh from the wallet after a transaction in whatever currency, so it needs
/// nothing from the signal itself.
/// </summary>
public sealed class DebugCurrencyIndicator(ICurrencyType currency, Label counter) : Component
{
    [Inject] IWallet wallet = null!;

    protected override void Start()
    {
        Listen<TransactionCompleted>(Show);
        Show();
    }

    void Show() => counter.Text = $"{currency.Name} : {wallet.GetAmountOf(currency)}";
}
