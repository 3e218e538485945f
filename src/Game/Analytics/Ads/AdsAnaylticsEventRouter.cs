/*
 * Connects the ad signals to their analytics events. Signals that need several events or a choice
 * between them go through On to the Send methods of this class, while those that map to a single
 * event go through Route with a function that describes the signal. The level in a report is read
 * from PlayContext when the signal arrives. Since play may already have moved on to the next level
 * by then, many descriptions take one off, judging by the placement or by which window is open.
 */
using Game.Shared.Gifts.Views;
using Game.Shared.Results;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Analytics.EventRouters;
using Nembra.Ui;

namespace Game.Analytics.Ads;

/// <summary>Reports every ad in detail to Firebase, and the results and revenue in short to AppsFlyer.</summary>
public sealed partial class AdsAnaylticsEventRouter(PlayContext play, UiBuilder uiBuilder) : AnalyticEventsRouter
{
    /// <summary>
    /// Built anew on each read, so a handler sees the level as it stands at that moment.
    /// </summary>
    AdPosition Current => AdPosition.Current(play);

    /// <summary>
    /// Challenge or home has already been swapped in here, so a later LevelBeforeIf shifts that
    /// number too. Shifting Current first and swapping afterwards, as DescribeBanner does, leaves
    /// it alone.
    /// </summary>
    AdPosition Playing => Current.OrHomeOrChallenge(play);

    protected override void Subscribe()
    {
        On<PotentialShowAd>(SendPotentialShow);
        On<InterstitialAdWatched>(SendInterstitialResult);
        On<RewardedAdWatched>(SendRewardedResult);
        On<AppOpenAdWatched>(SendAppOpenResult);
        On<AdRevenueReceived>(SendRevenue);
        Route<MRecRequested>("ShowMRec", DescribeMRec);
        Route<BannerRequested>("ShowBanner", DescribeBanner);
        Route<AdDisplayed>("AdDisplayed", signal => DescribeDisplay(signal.AdRevenueInfo));
        Route<AdClicked>("AdClicked", DescribeClick);
        // The mode comes from PlayMode here, not from GameMode as in AdPosition.Current. Only the
        // bottle skin proposal is put down to the level before.
        Route<InterstitialAdOnCooldown>("InterstitialOnCooldown", signal => Parameters.Value
            .Add("placement", signal.placement)
            .Add(new AdPosition(play.CurrentLevelsNumber, play.PlayMode)
                .LevelBeforeIf(signal.placement.Contains(AdPlacements.BottleSkinProposal))));

        Route<AdsErrorWindowOpen>("AdsErrorWindow", _ => play.LevelAndGameMode());
        Route<RemoveAdsButtonPressed>("RemoveAdsButtonPressed", _ => Parameters.Value.Add("level", play.CurrentLevelsNumber));
        Route<NoAdsOfferOpened>("RemoveAdsOfferShown", _ => Parameters.Value.Add("level", play.CurrentLevelsNumber));
        Route<NoAdsOfferClosed>("RemoveAdsOfferClosed", signal => Parameters.Value
            .Add("isOfferUsed", signal.IsOfferUsed)
            .Add("level", play.CurrentLevelsNumber));
    }

    /// <summary>
    /// The open window decides the shift, not the placement: with LevelCompletedWindow up, level 8
    /// is reported as 7.
    /// </summary>
    Parameters DescribeMRec(MRecRequested request) => Parameters.Value
        .AddText("ad_provider", request.loadedAdInfo.AdMediator)
        .Add("revenue", request.loadedAdInfo.Revenue)
        .AddText("creative_name", request.loadedAdInfo.CreativeName)
        .AddText("ad_unit_name", request.loadedAdInfo.AdUnitName)
        .AddText("ad_source", request.loadedAdInfo.AdSource)
        .AddText("placement", request.placement)
        .Add(Playing.LevelBeforeIf(uiBuilder.Find<LevelCompletedWindow>() is not null))
        .Add("isSuccessfully", request.isSuccessfully)
        .Add("isAdAvailable", request.isAdAvailable)
        .Add("isAdsRemoved", request.isAdsRemoved);

    /// <summary>
    /// Uses the gift box window as the sign that the level has been won. Neither revenue nor
    /// success is reported here, unlike for the rectangle.
    /// </summary>
    Parameters DescribeBanner(BannerRequested request) => Parameters.Value
        .AddText("ad_provider", request.loadedAdInfo.AdMediator)
        .AddText("creative_name", request.loadedAdInfo.CreativeName)
        .AddText("ad_unit_name", request.loadedAdInfo.AdUnitName)
        .AddText("ad_source", request.loadedAdInfo.AdSource)
        .AddText("placement", request.placement)
        .Add(Current.LevelBeforeIf(uiBuilder.Find<GiftBoxWindow>() is not null).OrHomeOrChallenge(play))
        .Add("isAdAvailable", request.isAdAvailable)
        .Add("isAdsRemoved", request.isAdsRemoved);

    /// <summary>
    /// The keys differ from those of the other events: ad_source holds the mediator, ad_unit_name
    /// the placement, and the network has a key of its own. Reports that compare events must allow
    /// for this.
    /// </summary>
    Parameters DescribeDisplay(AdRevenueInfo ad)
    {
        var parameters = Parameters.Value
            .AddText("ad_source", ad.AdMediator)
            .AddText("ad_unit_name", ad.Placement)
            .Add("ad_format", ad.AdFormat)
            .Add("value", ad.Revenue)
            .Add("currency", "USD")
            .AddText("adUnitIdentifier", ad.AdUnitIdentifier)
            .AddText("networkName", ad.NetworkName)
            .AddText("creative_name", ad.CreativeIdentifier);
        // Takes the level from LevelNumber in place of CurrentLevelsNumber and keeps the mode of
        // Current.
        var position = (Current with { Level = play.LevelNumber }).LevelBeforeIf(AdPlacements.IsShowAfterLevel(ad.Placement));
        // Without a level the position is left out altogether, where other events would send -1
        // and Home.
        return play.HasLevel ? parameters.Add(position.OrHomeOrChallenge(play)) : parameters;
    }

    /// <summary>
    /// Clicks use the payment list for the shift, and do not look for a challenge or for home.
    /// </summary>
    Parameters DescribeClick(AdClicked click) => Parameters.Value
        .AddText("placement", click.Placement)
        .AddText("ad_source", click.ADSource)
        .AddText("ad_provider", click.ADProvider)
        .Add("revenue", click.Revenue)
        .AddText("creative_name", click.CreativeName)
        .AddText("ad_unit_name", click.ADUnitName)
        .Add("ad_format", click.AdType)
        .Add("time", click.Time)
        .Add(Current.LevelBeforeIf(AdPlacements.IsPaymentAfterLevel(click.Placement)));
}
