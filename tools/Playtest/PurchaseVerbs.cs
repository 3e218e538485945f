using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.ProposalsLadder;
using Game.InAppPurchases.Saves;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Platform.Local.Store;

namespace Playtest;

public static class PurchaseVerbs
{
    /// <summary>A level on which the ladder may open by itself, and which nothing else claims.</summary>
    public const int LadderLevel = 36;

    const string LongAgo = "01/01/2020 00:00:00";

    /// <summary>Confirms the store's dialog, and waits until the game has heard the result.</summary>
    public static Player Pay(this Player player)
    {
        var before = player.Heard<ProductPurchased>().Count;
        return player.AnswerStore("Buy").WaitUntil(() => player.Heard<ProductPurchased>().Count > before);
    }

    /// <summary>Clicks "Buy", "Cancel" or "Close" in the store's dialog.</summary>
    public static Player AnswerStore(this Player player, string button) =>
        player.Click<Button>(control => control.Node.Name == button && control.Node.GetInParents<StoreDialog>() is not null);

    /// <summary>The player has been made this many no-ads offers.</summary>
    public static Player AfterNoAdsOffers(this Player player, int count) =>
        player.WithSave(new GameParametersSave { InstallDateTime = LongAgo, NoAdsOfferCount = count });

    /// <summary>Launches with this bundle just put on offer, and its window closed.</summary>
    public static Player LaunchWithBundle(this Player player, string bundleId)
    {
        var started = new BundleProductSave
        {
            ProductId = bundleId,
            BundleStartCount = 1,
            StartDateTime = FormattableString.Invariant($"{player.Time.GetUtcNow().UtcDateTime}"),
        };
        player.AtLevel(23).WithSave(new PurchasesSaveModel { BundlesSaves = [started] }).Launch();
        return player.WaitUntil(() => player.Resolve<IapBundlesController>().IsInitialized);
    }

    /// <summary>Launches a player who has all that the ladder waits for behind them, and waits for its activation.</summary>
    public static Player LaunchWithLadder(this Player player)
    {
        var ended = new BundleProductSave
        {
            ProductId = "starter_bundle",
            BundleStartCount = 1,
            StartDateTime = LongAgo,
            EndDateTime = LongAgo,
        };
        player.AtLevel(LadderLevel).AfterNoAdsOffers(1).WithSave(new PurchasesSaveModel { BundlesSaves = [ended] }).Launch();
        return player.WaitUntil(() => player.Resolve<ProposalsLaddersController>().IsProposalsLadderActive);
    }

    /// <summary>Clicks the button of a step of the open ladder, counted from 0.</summary>
    public static Player ClickStep(this Player player, int index) =>
        player.WaitUntilStill(atMost: 1.5f).Click(player.WaitFor<ProposalsLadderWindow>().Cards[index].GetProposalButton);

    public static Player TakeLadderReward(this Player player) =>
        player.Click("ladder_reward_take").WaitUntilGone<LadderProposalRewardsWindow>();

    /// <summary>On a level past the sign-up's, all four feature buttons then show.</summary>
    public static Player LaunchWithEveryButton(this Player player)
    {
        var now = FormattableString.Invariant($"{player.Time.GetUtcNow().UtcDateTime}");
        return player.WithWheel(spinsUsed: 1).WithSave(new PurchasesSaveModel
        {
            BundlesSaves = [new() { ProductId = "starter_bundle", BundleStartCount = 1, StartDateTime = now }],
            ProposalsLaddersSave = new() { ProposalsLadders = [new() { LastActivationDateTime = now }] },
        }).Launch().Wait(2).ReachBoard();
    }
}
