using Game.EarlyReward;
using Game.Shared.Signals;
using Nembra.Ads;
using Platform.Local.Ads;
using Playtest.Bots;
using static Playtest.SignUpVerbs;

namespace Tests.Game.EarlyReward;

public sealed class EarlyRewardTests
{
    [Fact]
    public void It_is_offered_once_and_only_after_its_level()
    {
        using var player = new Player().AtLevel(EarlyRewardLevel - 2).Launch();

        FinishLevel(FinishLevel(FinishLevel(player)));
        Assert.Equal([new EarlyRewardPopUp(EarlyRewardLevel, "Closed")], player.Heard<EarlyRewardPopUp>());

        Assert.Empty(FinishLevel(player.Relaunch()).Heard<EarlyRewardPopUp>());
    }

    [Fact]
    public void Without_an_ad_it_waits_for_a_later_level()
    {
        using var player = new Player().WithSwitches(new AdSwitches { NoFill = true }).AtLevel(EarlyRewardLevel - 1).Launch();
        Assert.Empty(FinishLevel(player).Heard<EarlyRewardPopUp>());

        player.WithSwitches(new AdSwitches()).WaitUntil(() => player.Resolve<IAdvertiser>().IsRewardedAdReady, 120);

        Assert.Equal(EarlyRewardLevel + 1, FinishLevel(player).Heard<EarlyRewardPopUp>().Single().Level);
    }

    [Fact]
    public void A_watched_ad_pays_once_and_the_hidden_offer_closes_with_the_claim()
    {
        using var player = new Player().AtLevel(EarlyRewardLevel - 1).Launch().Fire(new LevelCompletingDebug());
        var offer = player.WaitFor<EarlyRewardWindow>();
        var (coins, undos) = (player.WaitUntilStill().Coins(), player.Undos);

        player.Tap(offer).Tap(offer).WatchAd().Click("signup_collect").WaitUntil(() => offer.IsDestroyed);

        Assert.Equal((coins + 100, undos + 3), (player.Coins(), player.Undos));
        Assert.Equal([new EarlyRewardPopUp(EarlyRewardLevel, "Claimed")], player.Heard<EarlyRewardPopUp>());
        Assert.Equal(coins + 100, player.Relaunch().Coins());
    }

    static Player FinishLevel(Player player)
    {
        var level = player.ReachBoard().LevelNumber;
        new Bot(player.Fire(new LevelCompletingDebug()))
            .PlayUntil(() => player.LevelNumber > level && player.Bottles.Any(player.CanClick), mayPour: false);
        return player;
    }
}
