using Engine.Particles;
using Game.Challenges.Windows;
using Game.Shared.Currencies;
using Game.Shared.Decorations;
using Game.Shared.Gifts;
using Game.Shared.Gifts.Views;
using Game.Shared.Results;
using Game.Shared.Shop;
using Game.Shared.Signals;
using Game.Warnings.Connection;
using Nembra.Localization;
using Platform.Local.Ads;
using Platform.Local.Reachability;
using RavoltGames.Wallet;

namespace Tests.Game.Gifts;

public sealed class GiftBoxWindowTests
{
    static Player UndoThenCoins() => new Player()
        .WithRemoteValue("giftbox_system", "{ GiftChances: { Money: 1 }, StageGoalGiftChances: { SortUndo: 1 } }")
        .WithConfig("giftbox_second_element", "{ SecondGiftElementChance: 0 }")
        .WithConfig("giftbox_money", "{ MinAmount: 77, MaxAmount: 77 }");

    static void ClickTwice(Player player, string caption)
    {
        player.WaitUntil(() => player.CanClick(caption));
        var button = player.FindAll<Button>()
            .Single(found => found.Node.GetInParents<GiftOfferView>() is not null && player.CanClick(found));
        player.Tap(button).Tap(button);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stage_box_and_a_rank_box_are_both_claimed_once(bool quitsBeforeTheWindow)
    {
        using var player = UndoThenCoins().AboutToRankUp().WinInOnePour(15);
        if (quitsBeforeTheWindow)
            player.WaitUntil(() => player.LevelNumber == 16).Relaunch().WinLevel();
        player.WaitFor<GiftBoxWindow>();
        var (undos, coins, next) = (player.Undos, player.Resolve<IWallet>().Coins(), player.LevelNumber);

        ClickTwice(player, "gift_open");
        ClickTwice(player, "gift_claim");
        Assert.Empty(player.Heard<GiftBoxWindowClosing>());
        player.WaitUntil(() => player.Texts.Contains("x77"));
        ClickTwice(player, "gift_claim");
        player.ReachBoard();

        Assert.Equal([new(GiftType.SortUndo, 1), new ClaimGift(GiftType.Money, 77)], player.Heard<ClaimGift>());
        Assert.Single(player.Heard<GiftBoxWindowClosing>());
        Assert.Single(player.Heard<LevelCompleted>());
        player.Relaunch();
        Assert.Equal((undos + 1, coins + 77, next), (player.Undos, player.Resolve<IWallet>().Coins(), player.LevelNumber));
        Assert.Empty(player.Resolve<GiftBoxStatus>().GiftBoxes!);
    }

    [Fact]
    public void The_result_leaves_before_the_gift_comes_so_that_two_panels_never_stand_in_one_place()
    {
        using var player = UndoThenCoins().AboutToRankUp();
        var (result, gift, both) = (0, 0, 0);
        player.Stepped += () =>
        {
            if (!player.Sees<GiftBoxWindow>())
                return;
            var drawn = player.Host.Draw().ToArray();
            var (isResult, isGift) = (Shows(drawn, "Level 15 complete"), Shows(drawn, "A gift for you!"));
            (result, gift, both) = (result + (isResult ? 1 : 0), gift + (isGift ? 1 : 0), both + (isResult && isGift ? 1 : 0));
        };

        player.WinInOnePour(15).WaitFor<GiftBoxWindow>();
        player.WaitUntil(() => player.CanClick("gift_open"));

        Assert.True(result > 0 && gift > 0, $"result {result} frames, gift {gift}");
        Assert.Equal(0, both);

        static bool Shows(Quad[] drawn, string text) => drawn.Any(quad => quad.Text?.PlainText == text && quad.Tint.A > 0.02f);
    }

    [Fact]
    public void The_whole_result_card_leaves_at_once_and_only_once_its_rank_bar_is_full()
    {
        using var player = UndoThenCoins().AboutToRankUp();
        var frames = new List<(float Card, float Coins, float Rank, string RankText)>();
        player.Stepped += () =>
        {
            if (!player.Sees<GiftBoxWindow>())
                return;
            var drawn = player.Host.Draw().ToArray().Where(quad => quad.Text is not null).ToArray();
            float AlphaOf(Func<string, bool> text) =>
                drawn.Where(quad => text(quad.Text!.PlainText)).Select(quad => quad.Tint.A).DefaultIfEmpty(0).Max();
            var rank = drawn.Where(quad => quad.Text!.PlainText.EndsWith("/1300", StringComparison.Ordinal)).ToArray();
            frames.Add((AlphaOf(text => text == "Level 15 complete"), AlphaOf(text => text.StartsWith('+')),
                rank.Length > 0 ? rank[0].Tint.A : 0, rank.Length > 0 ? rank[0].Text!.PlainText : ""));
        };

        player.WinInOnePour(15).WaitFor<GiftBoxWindow>();
        player.WaitUntil(() => player.CanClick("gift_open"));

        var shown = frames.SkipWhile(frame => frame.Card < 0.99f).ToList();
        var standing = shown.TakeWhile(frame => frame.Card >= 0.99f).ToList();
        var leaving = shown.Skip(standing.Count).TakeWhile(frame => frame.Card > 0.01f).ToList();
        var gone = shown.Skip(standing.Count + leaving.Count).ToList();
        Assert.All(standing, frame => Assert.True(frame is { Coins: >= 0.99f, Rank: >= 0.99f }, $"{frame}"));
        Assert.Equal("1300/1300", leaving[0].RankText);
        // A fade that a player sees frame after frame, yet brief.
        Assert.InRange(leaving.Count * HeadlessHost.FrameTime, 0.2f, 0.4f);
        Assert.All(gone, frame => Assert.True(frame is { Card: 0, Coins: <= 0.01f, Rank: <= 0.01f }, $"{frame}"));
    }

    [Fact]
    public void Both_boxes_are_open_and_claimable_within_a_few_seconds_each()
    {
        using var player = UndoThenCoins().AboutToRankUp();
        var seconds = 0f;
        player.Stepped += () => seconds += player.Sees<GiftBoxWindow>() ? HeadlessHost.FrameTime : 0;
        player.WinInOnePour(15).WaitFor<GiftBoxWindow>();

        player.WaitUntil(() => player.CanClick("gift_open")).Click("gift_open");
        var stageClaim = WaitForClaim(null);
        var stageBox = seconds;
        player.Tap(stageClaim);
        WaitForClaim(stageClaim);

        Assert.InRange(stageBox, 3.7f, 4.3f);
        Assert.InRange(seconds - stageBox, 2.7f, 3.3f);

        ClaimButton WaitForClaim(ClaimButton? claimed)
        {
            bool Ready(ClaimButton claim) => claim != claimed && claim.IsInteractable && player.CanClick(claim);
            return player.WaitUntil(() => player.FindAll<ClaimButton>().Any(Ready)).FindAll<ClaimButton>().First(Ready);
        }
    }

    [Fact]
    public void The_open_button_fades_as_it_is_pressed_and_takes_no_second_press()
    {
        using var player = UndoThenCoins().AboutToRankUp();
        player.WinInOnePour(15).WaitFor<GiftBoxWindow>();
        var open = player.WaitUntil(() => player.CanClick("gift_open")).Resolve<L10n>().Localize("gift_open");

        var framesSeen = 0;
        player.Click("gift_open");
        Assert.False(player.CanClick("gift_open"));
        while (player.Step().Texts.Contains(open))
            framesSeen++;
        Assert.InRange(framesSeen, 3, 30);
    }

    [Fact]
    public void Two_gifts_jump_out_one_after_the_other_and_both_are_granted()
    {
        using var player = new Player().WithGiftBox(GiftSource.RankUpdate, (GiftType.Money, 33), (GiftType.ColorHint, 2))
            .WinGift(7);

        player.WaitUntil(() => player.Texts.Contains("x33"));
        Assert.DoesNotContain("x2", player.Texts);
        player.WaitUntil(() => player.Texts.Contains("x2")).Click("gift_claim");

        Assert.Equal([new(GiftType.Money, 33), new ClaimGift(GiftType.ColorHint, 2)], player.Heard<ClaimGift>());
        Assert.False(player.ReachBoard().Sees<LevelCompletedWindow>());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_new_bottle_is_had_only_for_a_watched_ad(bool hasRanks, bool adPlays)
    {
        using var player = new Player().WithConfig("rank_system", $"{{ IsEnabled: {(hasRanks ? "true" : "false")} }}")
            .WithSwitches(new AdSwitches { DisplayFails = !adPlays })
            .AboutToRankUp()
            .WinGift(9)
            .Click("shop_get_skin");

        if (adPlays)
            player.WatchAd();
        else
            player.Click("offer_revive_no_thanks");
        player.ReachBoard();

        Assert.Equal(adPlays ? "bottle_beaker" : "bottle_default", player.Resolve<IShopItemSaver>().CurrentBottleId);
        Assert.Single(player.Heard<GiftBoxWindowClosing>());
    }

    [Fact]
    public void A_challenge_that_the_level_unlocks_is_announced_after_its_gift()
    {
        using var player = new Player().AboutToRankUp().WinGift(17).Click("gift_claim");

        player.WaitFor<ChallengeUnlockedWindow>();

        Assert.Equal(18, player.ReachBoard().LevelNumber);
    }

    // The wait's own rays, hourglass and dots move on; the open box's floating lid and its sparkles, dimmed, hold still until it
    // closes, or they had most of the wait drawn again in every frame.
    [Fact]
    public void The_ad_button_waits_visibly_for_a_slow_connection_check_over_a_box_that_holds_still()
    {
        using var player = new Player().AboutToRankUp().WinGift(9).WithSwitches(new ReachabilitySwitches { DelaySeconds = 4 });

        player.WaitFor<WaitTimeWindow>();
        var held = BoxMotions(player.Wait(0.5f));
        Assert.Contains("Art/Gifts/lid", held);
        Assert.Contains("Art/Particles/sparkle", held);
        Assert.Equal(held, BoxMotions(player.Wait(0.5f)));

        player.WaitUntilGone<WaitTimeWindow>();
        Assert.NotEqual(BoxMotions(player), BoxMotions(player.Wait(0.5f)));
        player.Click("shop_get_skin").WaitFor<FullScreenAdView>();
    }

    static string BoxMotions(Player player) => string.Join(" ", player.Host.Draw().ToArray()
        .Where(quad => quad.Sprite?.ToString() is { } name && (name.StartsWith("Art/Gifts/lid") || name.StartsWith("Art/Particles/sparkle")))
        .Select(quad => $"{quad.Sprite} {quad.Transform}"));

    [Fact]
    public void A_stage_box_that_holds_a_bottle_opens_for_an_ad()
    {
        using var player = new Player().WithGiftBox(GiftSource.StageGoalReached, (GiftType.ShopBottle, 1)).WinGift(9);

        player.Click("shop_get_skin").WatchAd().Click("gift_claim").ReachBoard();

        Assert.Equal("bottle_beaker", player.Resolve<IShopItemSaver>().CurrentBottleId);
    }

    // Under the box's glow the stars and the confetti of the win would be drawn in every frame and hardly seen.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_win_celebration_behind_a_gift_box_ends_while_the_box_waits_and_goes_on_behind_a_plain_result(bool gift)
    {
        using var player = new Player();
        if (gift)
            player.WinGift(5);
        else
            player.WinInOnePour(Player.QuietLevel).WaitFor<LevelCompletedWindow>();

        player.Wait(8);

        var confetti = player.FindAll<ParticleSystem>().Count(system => system.Node.GetInParents<EndlessConfettiSpawner>() is not null);
        var stars = player.FindAll<StarView>().Count;
        Assert.Equal(!gift, confetti > 0 && stars > 0);
        Assert.Equal(gift, confetti == 0 && stars == 0);
        Assert.Equal(gift, player.Sees<GiftBoxWindow>());
    }
}
