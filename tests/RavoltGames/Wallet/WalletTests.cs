/*
 * Tests the wallet, its saving, the backpack and the balance label on an app with only the wallet
 * module. Remote configuration starts the balance at 120 coins, from which the expected numbers
 * follow. Changes go in through the wallet or the backpack and are read back from balances,
 * signals, a second launch or the label's text.
 */
using Game.Shared.Currencies;
using Nembra.Currencies;
using Nembra.Saves;
using Nembra.Style;
using RavoltGames.Wallet;
using RavoltGames.Wallet.Views;

namespace Tests.RavoltGames.Wallet;

public sealed class WalletTests : IDisposable
{
    /// <summary>
    /// Coin must be registered with the money factory before the tests can make amounts of it, so
    /// this happens while the app installs its bindings.
    /// </summary>
    readonly TestApp app = new TestApp(new WalletInstaller()) { Bindings = _ => MoneyExt.Factory.Register<Coin>() }
        .WithRemoteConfig("wallet_defaults", """{ "currencies": { "Coin": 120 } }""")
        .Launch();

    /// <summary>
    /// Resolved anew on each use, so after a relaunch it gives the new run's wallet and not the old
    /// one.
    /// </summary>
    IWallet Wallet => app.Get<IWallet>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_spend_takes_all_or_nothing_and_is_reported()
    {
        var heard = new List<TransactionCompleted>();
        app.Signals.Subscribe<TransactionCompleted>(heard.Add);

        // 120 - 50 leaves 70, so 71 is refused whole and 70 just fits. The refusal sends no
        // signal, hence two reports for three attempts.
        var paid = new[] { 50, 71, 70 }.Select(price => Wallet.TrySpend(MoneyExt.Of<Coin>(price), "Test")).ToList();

        Assert.Equal([true, false, true], paid);
        Assert.Equal(2, heard.Count);
        Assert.Equal(new(Coin.Instance, 0, 120, new Transaction("Test", TransactionType.Spend, -70)), heard[1]);
    }

    [Fact]
    public void No_payment_or_price_below_zero_takes_the_balance_down()
    {
        Wallet.AddCoins(-663, "Test");
        // A price below zero is refused; taking it would have added 500 coins.
        var paid = Wallet.TrySpend(MoneyExt.Of<Coin>(-500), "Test");

        Assert.Equal((false, 120.0), (paid, (double)Wallet.GetAmountOf(Coin.Instance)));
    }

    [Theory]
    [InlineData(WalletSaveLogic.DoNotSave, 120)]
    [InlineData(WalletSaveLogic.SaveOnlyAfterSpent, 100)]
    [InlineData(WalletSaveLogic.AlwaysSave, 105)]
    public void The_save_rule_decides_which_changes_outlive_the_run(WalletSaveLogic logic, int kept)
    {
        // This save gets its time to run before any coins move, so it can't carry the changes
        // below.
        app.Get<ISaveScheduler>().ScheduleSave();
        app.Host.Run(0.1f);
        Wallet.SaveLogic = logic;
        Wallet.TrySpend(MoneyExt.Of<Coin>(20), "Test");
        // Lets a save caused by the spend finish before the 5 coins arrive. Otherwise one save
        // could hold both changes, and 100 could not be told from 105.
        app.Host.Run(0.1f);
        Wallet.AddCoins(5, "Test");
        app.Host.Run(0.1f);

        // Starts again on the same data directory, so only what was written to disk is left.
        app.Launch();

        Assert.Equal(kept, Wallet.Coins());
        // The total spent is stored along with the balance: nothing without saving, 20 under the
        // other two rules.
        Assert.Equal(kept == 120 ? 0 : 20, Wallet.GetAccount(Coin.Instance)!.Spent.ToInt());
    }

    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 150)]
    public void The_backpack_pays_into_the_wallet_only_when_told_to(bool applyContents, int balance)
    {
        var backpack = app.Get<IBackpack>();
        backpack.Add(MoneyExt.Of<Coin>(40));
        Assert.Equal((false, true), (backpack.TrySpend(MoneyExt.Of<Coin>(41)), backpack.TrySpend(MoneyExt.Of<Coin>(10))));

        // 40 - 10 leaves 30. Refresh returns these contents and empties the backpack either way,
        // but only true adds them to the wallet: 120 + 30 = 150.
        Assert.Equal([MoneyExt.Of<Coin>(30)], backpack.Refresh(applyContents));

        Assert.Equal(balance, Wallet.Coins());
        Assert.Empty(backpack.GetContent());
    }

    [Fact]
    public void A_held_balance_label_catches_up_only_when_asked()
    {
        var label = Kit.Amount();
        var indicator = app.Add(label.As(new CurrencyIndicator("Coin", label)));
        Wallet.AddCoins(30, "Test");
        // Money of another currency must leave the coin label alone.
        Wallet.Add(new Money(UnknownCurrency.Instance, 7), "Test");
        // No frame has passed since the coins were added, so the label still shows the old
        // balance.
        Assert.Equal("120", indicator.Text);
        app.Host.Run(1);
        Assert.Equal("150", indicator.Text);

        indicator.AutoUpdate = false;
        Wallet.AddCoins(2000, "Test");
        app.Host.Run(1);
        Assert.Equal("150", indicator.Text);

        // The signal brings the label up to date even though AutoUpdate is still off.
        app.Signals.Fire<CoinsViewUpdateRequired>();
        app.Host.Run(1);
        Assert.Equal("2150", indicator.Text);
    }
}
