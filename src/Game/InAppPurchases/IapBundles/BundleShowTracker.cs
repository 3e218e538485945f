/*
 * Hooks one bundle's check to the points of play that its rules name, and starts the offer or
 * shows it again once the counters and the shared pacing allow. Prepare picks the check from the
 * saved state. A first start raises BundleStarted, waits briefly and fires ShowBundleOffer, which
 * this same object receives and answers by opening the window. Call Prepare once, after the owner
 * has set Timer and subscribed to the events, and Dispose at the end to take every hook off.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.InAppItems;
using Game.InAppPurchases.ProposalsLadder;
using Game.InAppPurchases.Saves;
using Game.Roulette.Views;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Nembra.Ads;
using Nembra.Ui;

namespace Game.InAppPurchases.IapBundles;

/// <summary>Decides when one waiting bundle starts or one running bundle shows again, and opens its window on request.</summary>
public sealed class BundleShowTracker(
    IapBundleProduct bundle,
    GameActionPointsController points,
    SignalBus signalBus,
    InAppPurchasesSaver saver,
    UiBuilder uiBuilder,
    IapBundleProductsSettings settings,
    IAdDisabler adDisabler,
    ProposalsLaddersController ladder,
    OfferPacing pacing,
    Clock clock) : IDisposable
{
    const float FirstShowDelay = 0.5f;

    /// <summary>
    /// A request to show one of these ids opens nothing here, though the show is still counted and
    /// signalled.
    /// </summary>
    static readonly string[] idsWithoutWindow = ["no_ads_discount", "no_ads_discount_2"];

    Window? awaitedWheel;
    /// <summary>
    /// Not saved, unlike the other baselines: a new tracker counts the session's levels from zero.
    /// </summary>
    int lastShowLevelsSessionCounter;

    public event Action<IapBundleProduct>? BundleStarted;
    public event Action<IapBundleProduct>? BundleEnded;

    public string TrackedId => bundle.Id;
    /// <summary>
    /// Stays null for a bundle without a duration; the window then hides its countdown.
    /// </summary>
    public IapBundleTimer? Timer { get; set; }

    /// <summary>
    /// OfferConfig is present for a tracked bundle, since both resuming and queueing require it.
    /// </summary>
    OfferStartSettings Rules => bundle.OfferConfig!.OfferStartSettings;

    /// <summary>
    /// A second call would add each hook twice, while Drop removes a handler only once per point.
    /// </summary>
    public void Prepare()
    {
        signalBus.Subscribe<ShowBundleOffer>(OnShowBundleOffer);
        var startPoints = bundle.IsFirstStart() ? Rules.StartPointsFirst : Rules.StartPointsNext;
        if (bundle.IsStarted())
            PrepareShow(Rules.StartPointsNext, isFirstShow: false, NextShowBundleOfferInStart);
        else
            PrepareShow(startPoints, isFirstShow: true, TryFirstShowBundleOffer);
    }

    public void Dispose()
    {
        (BundleStarted, BundleEnded) = (null, null);
        Drop(TryFirstShowBundleOffer);
        Drop(NextShowBundleOfferInStart);
        signalBus.Unsubscribe<ShowBundleOffer>(OnShowBundleOffer);
        StopAwaitingWheel();
    }

    /// <summary>
    /// The check stays on all its points until it is dropped, so whichever point comes first with
    /// the conditions met wins. With home already loaded, a waiting bundle is checked at once, but
    /// a running one (isFirstShow false) waits for the next home load.
    /// </summary>
    void PrepareShow(ShowPoints showPoints, bool isFirstShow, Action check)
    {
        if (showPoints.LevelStart)
            points.ReachedLevelStartedPoint += check;
        if (showPoints.LevelEnd)
            points.ReachedLevelEndedPoint += check;
        if (showPoints.BeforeInterstitial)
            points.ReachedPreInterstitialPoint += check;
        if (showPoints.AfterInterstitial)
            points.ReachedPostInterstitialPoint += check;

        // Last, so that a check which passes at once takes itself off the points above as well.
        if (showPoints.GameStart && isFirstShow && points.IsHomeLoaded)
            check();
        else if (showPoints.GameStart)
            points.ReachedHomeLoadedPoint += check;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this need not know which points
    /// were hooked.
    /// </summary>
    void Drop(Action check)
    {
        points.ReachedHomeLoadedPoint -= check;
        points.ReachedLevelStartedPoint -= check;
        points.ReachedLevelEndedPoint -= check;
        points.ReachedPreInterstitialPoint -= check;
        points.ReachedPostInterstitialPoint -= check;
    }

    void TryFirstShowBundleOffer()
    {
        // The start count is the number of earlier runs: 0 and 1 have counters of their own,
        // measured on total play, and from 2 on play is measured since the last show. An active
        // ladder skips the whole switch, including its side effect of ending a pointless bundle.
        var isDue = !ladder.IsProposalsLadderActive && bundle.Save.BundleStartCount switch
        {
            0 => IsCountersPassedFirstShow(Rules.BundleShowCountersFirst),
            1 => IsCountersPassedFirstShow(Rules.BundleShowCountersSecond),
            _ => IsCountersPassedRepeatShow(Rules.StartRepeatCounters),
        };
        if (!TryTakeTurn(isDue))
            return;

        // Unhooked before anything else, so that another point cannot start the same run twice.
        Drop(TryFirstShowBundleOffer);
        // The controller resets the show count and the baselines in this call, so it must come
        // before Show, which then raises the count from 0 to 1.
        BundleStarted?.Invoke(bundle);
        ShowAfterDelay().Forget();
    }

    void NextShowBundleOfferInStart()
    {
        if (TryTakeTurn(IsCountersPassedRepeatShow(Rules.ShowRepeatCounters)))
            Show();
    }

    bool TryTakeTurn(bool isDue)
    {
        // Pacing is asked only when the bundle is due, so one that is not due never uses up the
        // turn. Either refusal passes the moment on to the no-ads offer.
        if (isDue && pacing.TryTakeLevel())
            return true;
        signalBus.Fire<TryShowNoAdsOffer>();
        return false;
    }

    bool IsCountersPassedFirstShow(BundleShowCounters counters) => !EndIfItSellsRemovedAds() && counters.IsPassed(
        points.GetViewedInterstitialsCount(),
        points.GetOverallPassedLevels(),
        points.GetSessionPassedLevelsCount(),
        points.GetPassedTimeInGameHours());

    /// <summary>
    /// Counts play since the last show: with 12 interstitials viewed and 9 noted then, 3 are
    /// compared with the rule.
    /// </summary>
    bool IsCountersPassedRepeatShow(BundleShowCounters counters) => !EndIfItSellsRemovedAds() && counters.IsPassed(
        points.GetViewedInterstitialsCount() - bundle.Save.LastShowInterstitialCounter,
        points.GetOverallPassedLevels() - bundle.Save.LastShowLevelsOverallCounter,
        points.GetSessionPassedLevelsCount() - lastShowLevelsSessionCounter,
        points.GetPassedTimeInGameHours() - bundle.Save.LastShowPlaytimeOverallHours);

    /// <summary>
    /// More than a query: when it returns true it has raised BundleEnded, and the controller has
    /// disposed of this tracker by then. Callers therefore test it first and let the check fail.
    /// </summary>
    bool EndIfItSellsRemovedAds()
    {
        var isPointless = adDisabler.ShouldDisableAds
            && bundle.BundleConfig.ShopProductsList.Exists(content =>
                content.ProductId.Contains("ads", StringComparison.Ordinal));
        if (isPointless)
            BundleEnded?.Invoke(bundle);
        return isPointless;
    }

    async Task ShowAfterDelay()
    {
        await clock.Delay(FirstShowDelay);
        Show();
    }

    /// <summary>
    /// Only shows that come through here are counted. A ShowBundleOffer fired from elsewhere opens
    /// the same window but leaves the counters alone.
    /// </summary>
    void Show()
    {
        bundle.Save.BundleOfferShowCount++;
        SaveLastShowCounters();
        signalBus.Fire(new ShowBundleOffer(TrackedId));
    }

    /// <summary>
    /// The save also stores the show count that Show has just raised.
    /// </summary>
    void SaveLastShowCounters()
    {
        bundle.Save.NoteShow(points);
        lastShowLevelsSessionCounter = points.GetSessionPassedLevelsCount();
        saver.Save();
    }

    void OnShowBundleOffer(ShowBundleOffer signal)
    {
        if (TrackedId.IsId(signal.IapBundleProduct) && !idsWithoutWindow.Any(TrackedId.IsId))
            OpenWindow();
    }

    /// <summary>
    /// Also runs as the wheel's Closed handler. Letting go of the wheel first keeps repeated
    /// requests from hooking it more than once.
    /// </summary>
    void OpenWindow()
    {
        StopAwaitingWheel();
        // One bundle window at a time, whichever bundle it shows; the request is dropped, not
        // queued.
        if (uiBuilder.Find<IapBundleOfferWindow>() is not null)
            return;

        if (uiBuilder.Find<RouletteWindow>() is { } wheel)
            (awaitedWheel = wheel).Closed += OpenWindow;
        else if (settings.GetSettings(TrackedId) is { } look)
            uiBuilder.CreateWindow<IapBundleOfferWindow>().SetupView(bundle.BundleConfig, look, Timer);
        else
            Log.Error($"[Iap bundles] {TrackedId} cannot be shown: {nameof(IapBundleProductsSettings)} has no entry for it.");
    }

    void StopAwaitingWheel()
    {
        awaitedWheel?.Closed -= OpenWindow;
        awaitedWheel = null;
    }
}

/// <summary>
/// Used at each show and at each start, so both set the same baselines.
/// </summary>
static class BundleShowCounting
{
    /// <summary>Records the amounts of play from which the repeat conditions count.</summary>
    public static void NoteShow(this BundleProductSave save, GameActionPointsController points)
    {
        save.LastShowInterstitialCounter = points.GetViewedInterstitialsCount();
        save.LastShowLevelsOverallCounter = points.GetOverallPassedLevels();
        save.LastShowPlaytimeOverallHours = points.GetPassedTimeInGameHours();
    }
}
