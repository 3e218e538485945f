using Game.Analytics.Performance;
using Game.Boss;
using Game.Challenges;
using Game.Roulette;
using Game.Shared.Notifications;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials;
using Nembra.Ads;
using Platform.Local.Analytics;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using Tests.Platform.Local.Analytics;

namespace Tests.Game.Analytics;

public sealed class LongPlayTests
{
    [Fact]
    public void A_new_players_first_days_are_reported_by_every_router_and_nothing_twice()
    {
        using var player = new Player();
        var (reports, heard) = (new Reports(player), new List<object>());
        player.WithBindings(container => container.Resolve<SignalBus>().Firing += heard.Add);

        player.Launch().PlayLevels(1).WaitUntilStill().PlayLevels(16);
        player.Click<PauseButton>().WaitUntilStill().StartChallenge(1).WinLevel().WaitForStandardLevel().PlayLevels(12);
        player.Click<SignupRewardButton>().Click("signup_sign_in").AnswerRewards("Link").Click("signup_collect").ReachBoard();
        player.OpenShop().Click<MoneyBuyButton>().Click("shop_claim_apply").WaitUntilStill().CloseShop();
        player.Fire(new ShowNoAdsOffer()).Click("Buy").Pay().ReachBoard();
        player.Relaunch(after: TimeSpan.FromDays(2)).Relaunch().PlayLevels(7).Quit();

        string[] once =
        [
            "F SortLevel20Ended", "A SortLevel20Ended", "F Session2Complete", "A Session3Complete", "F EarlyRewardPopUp",
            "F StartColorHintTutorial", "F EndColorHintTutorial", "F StartChallengeTutorial", "F EndChallengeTutorial",
            "F ProfilePageTutorialStarted", "F ProfilePageTutorialEnded", "F ShopTutorialStarted", "F ShopTutorialEnded",
            "F ChallengeCompleted_1", "A ChallengeCompleted_1", "F ProductPurchased", "F ShowPopUpRateUs",
            "F BundleOfferStarted", "F BundleOfferEnded", "F ProposalsLadderActivated",
            "F SignUpLinkCompleted", "A SignUpLinkCompleted", "F SignUpRewardClaimed",
        ];
        Assert.Equal(once, once.SelectMany(name => reports.Names.FindAll(name.Equals)));
        Assert.Equal(
            [.. Enumerable.Range(1, 36).Select(level => $"level={level}")],
            reports.Of("LevelEnded").Where(line => line.Contains("mode=Sort") && line.Contains("result=Win"))
                .Select(line => line.Split(' ')[2]));

        OneForEach<SortTutorialStarted>("StartSortTutorial");
        OneForEach<RankUpdated>("RankUp");
        OneForEach<CurrencyCollected>("CurrencyCollected");
        OneForEach<FPSAnalyzed>("FPS");
        OneForEach<SwitchToBoss>("BossLevelStarted");
        OneForEach<BossLevelCompleted>("BossLevelEnded");
        OneForEach<ChallengeUnlocked>("ChallengeUnlocked");
        OneForEach<InterstitialAdWatched>("ShowAdInt");
        OneForEach<BannerRequested>("ShowBanner");
        OneForEach<MRecRequested>("ShowMRec");
        OneForEach<AdRevenueReceived>("ad_impression");
        OneForEach<NotificationDelivered>("NotificationDelivered");
        OneForEach<ShopOpened>("ShopOpened");
        OneForEach<SpinUsed>("SpinWheel");
        OneForEach<SignUpSdkStarted>("SignUpSdkStarted");
        Assert.Single(reports.Of("ShopItemBought"), line => line.Contains("level=30"));

        // The files hold the same, besides the events that go straight to the client.
        Assert.Equal(Sent("F"), Written(LocalAnalytics.FileName).Where(name => name is not ("app_open" or "af_first_open")));
        Assert.Equal(Sent("A"), Written(LocalAttribution.FileName));

        void OneForEach<TSignal>(string eventName) =>
            Assert.Equal((eventName, Math.Max(1, heard.OfType<TSignal>().Count())), (eventName, reports.Of(eventName).Count));

        IEnumerable<string> Sent(string platform) => reports.Names.Where(name => name[..1] == platform).Select(name => name[2..]);

        IEnumerable<string> Written(string file) => Journals.EventNames(player.DataDirectory, file);
    }
}
