/*
 * Drives the currency line of the debug panel through the whole game as a player would, by taps
 * and typing. Each row gives the typed text, the amount expected to be added and remembered, and
 * the line then shown.
 */
using Nembra.DebugPanel;
using RavoltGames.Wallet.Views;

namespace Tests.RavoltGames.Wallet;

public sealed class WalletDebugTests
{
    [Theory]
    [InlineData("1500", 1500, "Coin : 1.50k")]
    [InlineData("-20", 0, "Coin : 0")]
    [InlineData("lots", 5000, "Coin : 5.00k")]
    public void The_debug_line_adds_and_takes_the_typed_amount(string typed, int amount, string shown)
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        player.Resolve<IDebugPanelFactory>().Create();

        var line = player.Click(DebugTabIds.Game).WaitFor<CurrencyDebugLine>();
        // Selecting everything first makes the typed text replace what the field held. A negative
        // amount counts as 0, and text that is no number falls back to 5000.
        player.Step().Tap(line.Node.GetInChildren<TextField>()!).Hit(Key.Control, Key.A).Type(typed).Click("Add");
        Assert.Contains(shown, player.Texts);
        Assert.Equal(amount, player.Host.Preferences.GetInt("DebugCurrencyCoin"));

        // The second Take finds nothing left and must not push the balance below zero.
        Assert.Equal(0, player.Click("Take").Click("Take").Coins());
    }
}
