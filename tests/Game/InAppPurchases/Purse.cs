/*
 * Gives the purchase tests a snapshot of coins, undos, bottles and ad freedom that can be added
 * and compared as a value, with helpers that read orders and move a player through time or a lost
 * save.
 */
using Game.Shared.Currencies;
using Game.SortGame.Boosters;
using Nembra.Ads;
using Platform.Local.Store;
using RavoltGames.Wallet;

namespace Tests.Game.InAppPurchases;

/// <summary>What a player has of the goods that are sold.</summary>
readonly record struct Purse(int Coins, int Undos, int Bottles, bool IsAdFree = false)
{
    public static Purse Of(Player player) => new(
        player.Resolve<IWallet>().Coins(),
        player.Undos,
        player.Resolve<IAdditionalBottleSystem>().AdditionalBottlesCount,
        player.Resolve<IAdDisabler>().ShouldDisableAds);

    /// <summary>
    /// Ad freedom is not a quantity: one side having it is enough.
    /// </summary>
    public static Purse operator +(Purse a, Purse b) =>
        new(a.Coins + b.Coins, a.Undos + b.Undos, a.Bottles + b.Bottles, a.IsAdFree || b.IsAdFree);
}

static class Accounts
{
    public static List<OrderState> Orders(this Player player) =>
        [.. player.Resolve<OrderLedger>().Entries.Select(entry => entry.State)];

    public static Player RelaunchWithoutSave(this Player player)
    {
        // Quits before deleting, so that the running game cannot write the save back.
        player.Quit();
        Array.ForEach(Directory.GetFiles(player.DataDirectory, "save.dat*"), File.Delete);
        return player.Launch();
    }

    /// <summary>Lets hours of play pass in one frame.</summary>
    public static Player Pass(this Player player, double hours)
    {
        // One long step carries the hours, and two more let the game react to them.
        player.Host.Step((float)(hours * TimeSpan.SecondsPerHour));
        return player.Step(2);
    }
}
