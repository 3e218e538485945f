/*
 * Checks the one-time reward offer that follows a win: when it comes, what it needs, what it pays
 * and how it shares the screen with other windows. The tests reach the offer by playing or by
 * firing a debug signal, then watch the ad and collect. EarlyRewardPopUp carries the level reached
 * after the win, so winning level EarlyRewardLevel - 1 reports EarlyRewardLevel.
 */
using Game.EarlyReward;
using Game.Shared.Gifts.Views;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Local.Ads;
using static Playtest.SignUpVerbs;

namespace Tests.Game.EarlyReward;

public sealed class EarlyRewardTests
{
    [Fact]
    public void It_is_offered_once_and_only_after_its_level()
    {
        using var player = new Player().AtLevel(EarlyRewardLevel - 2).Launch();

        // Three wins pass the level before, the offer's own and one more, yet a single offer is
        // heard.
        player.PlayLevels(3);
        Assert.Equal([new EarlyRewardPopUp(EarlyRewardLevel, "Closed")], player.Heard<EarlyRewardPopUp>());

        Assert.Empty(player.Relaunch().PlayLevels(1).Heard<EarlyRewardPopUp>());
    }

    [Fact]
    public void Without_an_ad_it_waits_for_a_later_level()
    {
        using var player = new Player().WithSwitches(new AdSwitches { NoFill = true }).AtLevel(EarlyRewardLevel - 1).Launch();
        Assert.Empty(player.PlayLevels(1).Heard<EarlyRewardPopUp>());

        // The ad has to be ready before the next win, since a win without one brings no offer.
        // That win then reports one level later than usual.
        player.WithSwitches(new AdSwitches()).WaitUntil(() => player.Resolve<IAdvertiser>().IsRewardedAdReady, 120);

        Assert.Equal(EarlyRewardLevel + 1, player.PlayLevels(1).Heard<EarlyRewardPopUp>().Single().Level);
    }

    [Fact]
    public void Over_a_gift_box_it_leaves_the_box_to_be_opened_afterwards()
    {
        // The config moves the offer to level 20, so the win of level 25 brings the offer and the
        // gift box together.
        using var player = new Player().WithConfig("early_reward", "{ Level: 20 }").WinGift(25);

        player.Click("early_reward_watch").WatchAd().Click("signup_collect").WaitUntilGone<EarlyRewardWindow>();

        Assert.True(player.Sees<GiftBoxWindow>());
        Assert.Equal(26, player.ReachBoard().LevelNumber);
    }

    [Fact]
    public void A_cancelled_purchase_does_not_bring_the_medium_rectangle_back_over_the_offer()
    {
        using var player = new Player().WithBoard("111. 1...", level: EarlyRewardLevel + 1).WithSave(new EarlyRewardSave()).Launch();
        player.WaitUntil(() => player.Resolve<IAdvertiser>().IsRewardedAdReady).WinLevel().WaitFor<EarlyRewardWindow>();
        Assert.False(player.Resolve<IAdvertiser>().IsMrecVisible);

        // The failed purchase arrives while the offer is open, and the wait gives the game time to
        // react to it.
        player.Fire(new ProductPurchaseFailed("no_ads", "UserCancelled", 4.99m)).Wait(1);
        Assert.False(player.Resolve<IAdvertiser>().IsMrecVisible);
        Assert.True(player.CanClick("early_reward_watch"));
    }

    [Fact]
    public void A_watched_ad_pays_once_and_the_hidden_offer_closes_with_the_claim()
    {
        using var player = new Player().AtLevel(EarlyRewardLevel - 1).Launch().Fire(new LevelCompletingDebug());
        var offer = player.WaitFor<EarlyRewardWindow>();
        // Waiting until the screen is still comes before both readings, so the level's own coins
        // are not counted as part of the reward.
        var (coins, undos) = (player.WaitUntilStill().Coins(), player.Undos);

        // Two taps in a row must lead to one ad and one payment of 100 coins and 3 undos.
        player.Tap(offer).Tap(offer).WatchAd().Click("signup_collect").WaitUntil(() => offer.IsDestroyed);

        Assert.Equal((coins + 100, undos + 3), (player.Coins(), player.Undos));
        Assert.Equal([new EarlyRewardPopUp(EarlyRewardLevel, "Claimed")], player.Heard<EarlyRewardPopUp>());
        Assert.Equal(coins + 100, player.Relaunch().Coins());
    }

    [Fact]
    public void The_claim_stands_on_a_night_of_its_own_with_nothing_of_the_result_showing_through()
    {
        using var player = new Player().AtLevel(EarlyRewardLevel - 1).Launch().Fire(new LevelCompletingDebug());
        player.Click("early_reward_watch").WatchAd().WaitFor<EarlyRewardClaimWindow>();
        player.WaitUntilStill();

        // Quads come in drawing order, so a cover with a higher index hides what was drawn before
        // it.
        var drawn = player.Host.Draw().ToArray();
        var lastOfResult = Array.FindLastIndex(drawn, quad => quad.Text?.PlainText == $"Level {EarlyRewardLevel - 1} complete");
        var cover = Array.FindLastIndex(
            drawn, quad => quad.Sprite?.ToString()?.StartsWith("Art/Ui/backdrop", StringComparison.Ordinal) == true && quad.Tint.A > 0.99f);

        // Without this check a missing result would give -1, and a cover at any index would pass.
        Assert.True(lastOfResult >= 0, "The result should still be open beneath.");
        Assert.True(cover > lastOfResult, "The result shows through the claim.");
    }
}
