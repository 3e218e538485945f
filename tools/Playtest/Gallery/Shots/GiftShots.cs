/*
 * Stages the gift box, closed, opening and with various contents. WinGift brings the box up,
 * either with the game's own gifts or with those that Opened puts into it, and Offered then waits
 * for the button that marks the wanted moment.
 */
using Game.Shared.Gifts;
using Game.Shared.Gifts.Views;

namespace Playtest.Gallery.Shots;

sealed class GiftShots : IShots
{
    /// <summary>
    /// The result and opening shots are caught in motion after a fixed time, so they avoid Shot.Of,
    /// which would first wait for the window to rest.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<GiftBoxWindow>(player => Offered(player.WinGift(5), "gift_open")),
        new("GiftBoxWindow_result", player => player.AboutToRankUp().WinGift(15).Wait(0.5f)),
        new("GiftBoxWindow_opening", player => player.WinGift(5).Click("gift_open").Wait(0.95f)),
        Shot.Of<GiftBoxWindow>(Opened((GiftType.Money, 60), (GiftType.SortAdditionalBottle, 1)), "two_gifts"),
        Shot.Of<GiftBoxWindow>(Opened((GiftType.ColorHint, 1)), "one_gift"),
        Shot.Of<GiftBoxWindow>(Opened((GiftType.SortUndo, 1), (GiftType.SortUndo, 1)), "one_kind_twice"),
        Shot.Of<GiftBoxWindow>(player => Offered(player.AboutToRankUp().WinGift(9), "offer_revive_no_thanks"), "bottle"),
        Shot.Of<GiftBoxWindow>(
            player => Offered(player.WithConfig("rank_system", "{ IsEnabled: false }").WinGift(9), "offer_revive_no_thanks"),
            "proposal"),
    ];

    /// <summary>
    /// Returns a stage to be run later, once the gallery supplies its player.
    /// </summary>
    static Action<Player> Opened(params (GiftType, int)[] gifts) =>
        player => Offered(player.WithGiftBox(GiftSource.RankUpdate, gifts).WinGift(Player.QuietLevel), "gift_claim");

    static void Offered(Player player, string button) => player.WaitUntil(() => player.CanClick(button));
}
