/*
 * Follows a player whose rewards account is linked: the hub and its paid tasks, the card for a
 * reward on its way, the linked site, pushed offers and earn notifications. LaunchLinked brings
 * the game up with the account in place, and AnswerRewards plays the user's part on the rewards
 * screens. The tests then check the signals heard, the coins, and whether the ads that a rewards
 * screen displaces come back once it is gone.
 */
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.TopPanel;
using Nembra.Ads;
using Platform.Local.RewardsLink;
using Platform.RewardsLink;
using RavoltGames.Tools;
using static Playtest.SignUpVerbs;

namespace Tests.Game.SignupRewardSystem;

public sealed class LinkedPlayerTests
{
    [Fact]
    public void Each_task_of_the_hub_is_paid_once_and_one_at_a_time()
    {
        using var player = new Player().LaunchLinked().Click<SignupRewardButton>().AnswerRewards("Earn").AnswerRewards("Earn");
        // While the hub is open neither may hold: the board must not take taps and the banner must
        // not show.
        Assert.False(player.CanClick(player.Bottles[0]) || player.Resolve<IAdvertiser>().IsBannerVisible);
        player.AnswerRewards("Close").WaitFor<RewardsCard>();
        Assert.Equal([new SignUpScreenClosed("reward_hub", "Cancelled", "level_button")], player.Heard<SignUpScreenClosed>());
        Assert.True(player.Step().Resolve<IAdvertiser>().IsBannerVisible);
        // Taken after the hub closes and before any claim, so the final difference is made of the
        // claims alone.
        var coins = player.Coins();

        // Two tasks were earned, and each relaunch offers one of them: after the first claim one
        // is left, after the second none.
        foreach (var left in new[] { 1, 0 })
        {
            player.Relaunch().Click("signup_collect").WaitUntilGone<SignupClaimWindow>();
            Assert.Equal(left, player.Heard<SignUpEarnRewardClaimed>().Single().PendingCount);
        }

        Assert.False(player.Relaunch().Sees<SignupClaimWindow>());
        // Each task pays 25, so two claims add 50; the relaunch just before adds nothing.
        Assert.Equal(coins + 2 * 25, player.Coins());
    }

    [Fact]
    public void The_card_of_a_reward_on_its_way_covers_neither_the_buttons_on_top_nor_a_board_that_reaches_down_to_the_banner()
    {
        using var player = new Player().LaunchLinked().Click<SignupRewardButton>().AnswerRewards("Earn").AnswerRewards("Close");
        var card = player.WaitFor<RewardsCard>();
        player.Wait(1);

        // Each area has a name, so a failure lists what the card covers.
        var covered = new (string, Bounds)[]
        {
            ("top row", player.WaitFor<MainScreenTopPanel>().RectNode.WorldBounds),
            ("sign-up button", player.WaitFor<SignupRewardButton>().RectNode.WorldBounds),
        }.Concat(player.Bottles.Select((bottle, index) => ($"bottle {index}", bottle.Bounds.GetBounds())));
        Assert.Empty(covered.Where(item => item.Item2.Ground.Overlaps(card.Bounds.Ground)).Select(item => item.Item1));
        // Without this the overlap check could pass with the card off the screen. The canvas is
        // centred on the origin, so its rectangle starts at minus half its size.
        Assert.True(new Rect(-Canvas.Size / 2, Canvas.Size).Contains(card.Bounds.Ground.Center), "The card stays out of sight.");
    }

    [Fact]
    public void A_button_with_nothing_to_open_hides_and_gives_the_banner_back()
    {
        using var player = new Player().WithSwitches(new RewardsLinkSwitches { NoScreens = true }).LaunchLinked();

        // Two clicks, yet a single no_screen signal is expected before the button goes away.
        player.Click<SignupRewardButton>().Click<SignupRewardButton>().WaitUntilGone<SignupRewardButton>();

        Assert.Equal([new SignUpScreenOpened("engage", "level_button", "no_screen")], player.Heard<SignUpScreenOpened>());
        Assert.True(player.Step().Resolve<IAdvertiser>().IsBannerVisible);
    }

    /// <summary>
    /// Only the first address has a web scheme. The second names a local file and the third has no
    /// scheme at all, so both are reported as no_url.
    /// </summary>
    [Theory]
    [InlineData("https://rewards.example/me", "shown")]
    [InlineData("file:///etc/passwd", "no_url")]
    [InlineData("rewards.example", "no_url")]
    public void The_linked_site_is_opened_only_at_a_web_address(string url, string result)
    {
        using var player = new Player()
            .WithConfig(ConfigKey, $"{{ Features: {{ LinkedSite: {{ Enabled: true, Url: '{url}' }} }} }}");

        player.LaunchLinked().Click<SignupRewardButton>();

        Assert.Equal([new SignUpScreenOpened("freecash_site", "level_button", result)], player.Heard<SignUpScreenOpened>());
    }

    [Fact]
    public void An_offer_pushed_over_the_failed_window_borrows_the_rectangle_and_comes_once_in_a_session()
    {
        // Level 0 and no cooldown remove the other limits, so it is the session rule that stops
        // the second offer.
        using var player = new Player().WithConfig(
            ConfigKey,
            "{ EarnTab: { Offer: { MinLevel: 0, SpecifiedLevels: [], Triggers: ['LevelFailed'], CooldownHours: 0 } } }");
        var advertiser = player.LaunchLinked().Resolve<IAdvertiser>();

        player.Fire(new OfferRevive()).WaitFor<RewardsScreenView>(screen => screen.Kind == RewardsScreen.Offer);
        // The rectangle ad stays hidden under the offer and has to come back once the offer is
        // closed.
        Assert.False(player.Wait(1).Resolve<IAdvertiser>().IsMrecVisible);
        player.AnswerRewards("Close").WaitUntil(() => advertiser.IsMrecVisible);

        // The same trigger again adds no signal: the one expected below is from the first offer.
        player.Fire(new OfferRevive()).Wait(1);
        Assert.Equal([new SignUpScreenOpened("offer", "LevelFailed", "shown")], player.Heard<SignUpScreenOpened>());
    }

    /// <summary>
    /// The player is at level 29. The first row is pushed because 29 is listed, though only one
    /// level has passed since 28. In the second only 30 is listed. With an interval of 3, 29 - 26 =
    /// 3 is enough and 29 - 27 = 2 is not. In the last row 11 hours fall within the cooldown that
    /// 13 hours outlast.
    /// </summary>
    [Theory]
    [InlineData("SpecifiedLevels: [29], LevelInterval: 9", 28, 13, true)]
    [InlineData("SpecifiedLevels: [30]", 0, 13, false)]
    [InlineData("SpecifiedLevels: [], LevelInterval: 3", 26, 13, true)]
    [InlineData("SpecifiedLevels: [], LevelInterval: 3", 27, 13, false)]
    [InlineData("SpecifiedLevels: []", 26, 11, false)]
    public void An_offer_is_pushed_by_its_level_rules_and_its_cooldown(string rules, int lastLevel, int hoursAgo, bool isPushed)
    {
        using var player = new Player().WithLinkedAccount().AtLevel(29)
            .WithConfig(ConfigKey, $"{{ EarnTab: {{ Offer: {{ MinLevel: 29, Triggers: ['SessionStarted'], {rules} }} }} }}");
        // Counted back from the player's own clock, which is the one the cooldown is measured by,
        // and not from the machine's.
        var lastTime = player.Time.GetUtcNow().UtcDateTime.AddHours(-hoursAgo);
        player.WithSave(new SignupRewardSystemSave { Used = true, OfferPushLevel = lastLevel, OfferPushTime = lastTime }).Start();

        player.WaitUntil(() => player.Heard<SignUpSdkStarted>().Count > 0, 60).Wait(1);

        Assert.Equal(isPushed, player.Sees<RewardsScreenView>());
    }

    [Fact]
    public void An_earn_notification_is_queued_unless_it_waits_already_or_is_among_the_last_fifty_paid()
    {
        var sdk = new ScriptedRewardsSdk();
        using var player = sdk.NewPlayer().AtLevel(Player.QuietLevel).Launch();
        var saver = player.Resolve<ISignupRewardSystemSaver>();
        // Numbers 0 to 50 are 51 ids, one more than are remembered, so 0 has been forgotten while
        // 1 to 50 still count as paid.
        foreach (var number in Enumerable.Range(0, 51))
            saver.MarkEarnNotificationGranted($"{number}");

        // The first 0 is queued, whatever the case of its type; 1 is already paid; the second 0 is
        // waiting already; new is queued; news is no reward. That makes 5 received, 4 rewards and
        // 2 queued.
        sdk.Notify(new("0", "REWARD"), new("1", "reward"), new("0", "reward"), new("new", "reward"), new("news", "info"));

        Assert.Equal([new SignUpNotificationsReceived(5, 4, 2)], player.Heard<SignUpNotificationsReceived>());
        Assert.Equal([new SignUpNotificationCardShown("info", 5)], player.Heard<SignUpNotificationCardShown>());
        // The queue gives out the earliest first, so 0 comes before new.
        Assert.Equal("0", saver.PeekPendingEarnNotification());
    }
}
