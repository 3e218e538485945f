/*
 * Takes each bundle offer from queue to end. Once home and the items are ready, it syncs the time,
 * groups the bundles by category and, for each category, resumes the offer left running or queues
 * the next candidate. A bundle that waits or runs has a tracker in bundleShowTrackers, while
 * StartedBundles holds only the running ones. Trackers report starts to OnBundleStarted; the
 * timer, a purchase and the tracker itself all lead to EndBundle, which saves, announces the end
 * and queues the category's next bundle.
 */
using Game.InAppPurchases.InAppItems;
using Game.InAppPurchases.Saves;
using Game.InAppPurchases.Stores;
using Game.Shared.Notifications;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Game.TrustedTime;
using Nembra.Ads;

namespace Game.InAppPurchases.IapBundles;

/// <summary>
/// Runs the timed bundle offers. In each category one bundle waits for its start or is on offer; then the next is queued.
/// </summary>
public sealed class IapBundlesController(
    IapItemsProvider items,
    IIapItemsFactory factory,
    IIapStore store,
    ITrustedTimeService time,
    InAppPurchasesSaver saver,
    SignalBus signalBus,
    GameActionPointsController points,
    IAdDisabler adDisabler,
    BundleNotifications notifications,
    Clock clock) : IInitializable
{
    const string Tag = "[Iap bundles]";
    const float SettleDelay = 0.6f;

    readonly List<BundleShowTracker> bundleShowTrackers = [];
    List<BundleCategory> categories = [];
    bool isInitializationStarted;

    public List<IapBundleProduct> StartedBundles { get; } = [];
    /// <summary>
    /// Includes timers of bundles that still wait for their start; bundles without a duration have
    /// none.
    /// </summary>
    public IEnumerable<IapBundleTimer> BundleTimers => bundleShowTrackers.Select(tracker => tracker.Timer).NotNullOnly();
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<NotificationsCleared>(signal => notifications.OnCleared(signal.LastNotificationId, StartedBundles));
        signalBus.Subscribe<LevelStarted>(OnLevelStarted);
        signalBus.Subscribe<ProductPurchased>(OnProductPurchased);
        signalBus.Subscribe<InitializeHome>(TryInitializeBundlesOffers);
    }

    void OnLevelStarted()
    {
        // While an offer runs, its tracker decides when the no-ads offer gets a turn instead.
        if (StartedBundles.Count == 0)
            signalBus.Fire<TryShowNoAdsOffer>();
    }

    void OnProductPurchased(ProductPurchased signal)
    {
        // Works on a copy, because EndBundle removes from StartedBundles. Waiting bundles are not
        // touched here; a tracker ends its own when a check finds that it sells the removal of ads
        // already in force.
        if (signal.ProductId.Contains("no_ads", StringComparison.Ordinal))
            StartedBundles.ToList().ForEach(EndBundle);
    }

    void TryInitializeBundlesOffers()
    {
        // InitializeHome can come more than once; unsubscribing first keeps a single handler on
        // the items.
        items.Initialized -= TryInitializeBundlesOffers;
        if (!items.IsInitialized)
            items.Initialized += TryInitializeBundlesOffers;
        else if (!isInitializationStarted)
            InitializeBundlesOffers().Forget();
    }

    async Task InitializeBundlesOffers()
    {
        // Set before the first await, so that a second signal during the sync cannot begin another
        // run.
        isInitializationStarted = true;
        // Comes first because judging whether a saved offer is over needs the current time.
        await SyncTimeIfNeeded();

        // With ads disabled no category is built and no offer runs, but completion is still
        // announced.
        if (!adDisabler.ShouldDisableAds)
        {
            if (!store.IsInitialized)
                signalBus.Subscribe<IapStoreInitComplete>(OnIapStoreInitComplete);
            categories = [.. items.IapProducts.OfType<IapBundleProduct>()
                .GroupBy(bundle => bundle.BundleConfig.Category, (_, members) => new BundleCategory(members))];
            // ToList resumes every category before any queued bundle is prepared. A queued check
            // may pass at once, and by then the running offers are all in StartedBundles.
            categories.Select(ResumeOrSelect).NotNullOnly().ToList().ForEach(TryStartQueuedBundleOffer);
            // With categories present, completion is announced 0.6 seconds later, just past the
            // 0.5 that a tracker waits before a first show.
            if (categories.Count == 0)
                Log.Info($"{Tag} No bundle offers to run.");
            else
                await clock.Delay(SettleDelay);
        }

        CompleteInitialization();
    }

    void CompleteInitialization()
    {
        // Set before the signal, so that its handlers already see the flag.
        IsInitialized = true;
        signalBus.Fire<IapBundlesInitialized>();
    }

    // A store that starts late means that the connection is back, which the clock may have been waiting for too.
    void OnIapStoreInitComplete(IapStoreInitComplete result)
    {
        // A failed start keeps the subscription, so a later success is still noticed.
        if (!result.IsSuccessful)
            return;
        signalBus.Unsubscribe<IapStoreInitComplete>(OnIapStoreInitComplete);
        SyncTimeIfNeeded().Forget();
    }

    Task SyncTimeIfNeeded() => time.IsSynced ? Task.CompletedTask : time.SyncAsync(force: false);

    /// <summary>Resumes the category's running offer, or else returns the bundle to queue.</summary>
    IapBundleProduct? ResumeOrSelect(BundleCategory category)
    {
        if (CheckStartedBundleOfferInCategory(category) is not { } started)
            return category.SelectBundleToStartInCategory(category.GetLastEndedBundle());
        RunStartedBundleOffer(started);
        return null;
    }

    /// <summary>The offer that an earlier run left running. One that is over by now ends silently.</summary>
    IapBundleProduct? CheckStartedBundleOfferInCategory(BundleCategory category)
    {
        if (category.TryGetStartedBundleOfferInCategory() is { } started)
        {
            if (!IsOver(started))
                return started;
            // Only the save changes: the bundle has no tracker yet, so EndBundle would ignore it.
            SaveBundleEndTime(started.Save);
        }

        Log.Info($"{Tag} No running bundles ");
        return null;
    }

    // It may have been purchased already: the store delivers at launch an order that a quit interrupted.
    bool IsOver(IapBundleProduct bundle) =>
        bundle is not { BundleConfig.IsAvailable: true, IsPurchased: false, OfferConfig: { } offer, Save: var save }
        || (bundle.DurationHours > 0 && bundle.GetHoursLeft(time.UtcNow) <= 0)
        || Reaches(points.GetOverallPassedLevels() - save.LastStartLevelsOverallCounter, offer.BundleOfferLevelsDuration)
        || Reaches(save.BundleOfferShowCount, offer.BundleOfferShowCountDuration);

    /// <summary>
    /// A limit of 0 or less means no limit: 5 of 5 reaches it, 5 of 0 does not.
    /// </summary>
    static bool Reaches(int amount, int limit) => limit > 0 && amount >= limit;

    void RunStartedBundleOffer(IapBundleProduct bundle)
    {
        var tracker = Track(bundle);
        // Only the rest is timed: with 6.5 hours left of 24, the timer gets 23400 seconds.
        tracker.Timer?.StartTimer(IapBundleTimer.ConvertHoursToSeconds(bundle.GetHoursLeft(time.UtcNow)));
        // For a running bundle this only sets hooks and checks nothing at once, so the bundle can
        // join StartedBundles afterwards.
        tracker.Prepare();
        StartedBundles.Add(bundle);
        notifications.TrySetupNotifications(StartedBundles);
    }

    void TryStartQueuedBundleOffer(IapBundleProduct bundle) => Track(bundle).Prepare();

    /// <summary>
    /// The tracker must be wired and listed before its Prepare is called: that call may start or
    /// end the bundle at once, and both handlers look the tracker up. A bundle without a duration
    /// gets no timer, so time alone never ends it while it runs.
    /// </summary>
    BundleShowTracker Track(IapBundleProduct bundle)
    {
        var tracker = factory.Create<BundleShowTracker>(bundle);
        if (bundle.DurationHours > 0)
        {
            tracker.Timer = factory.Create<IapBundleTimer>(bundle);
            tracker.Timer.TimerEnded += EndBundle;
        }

        tracker.BundleStarted += OnBundleStarted;
        tracker.BundleEnded += EndBundle;
        bundle.Purchased += EndBundle;
        bundleShowTrackers.Add(tracker);
        return tracker;
    }

    BundleShowTracker? TrackerOf(IapBundleProduct bundle) => bundleShowTrackers.Find(tracker => tracker.TrackedId == bundle.Id);

    void OnBundleStarted(IapBundleProduct bundle)
    {
        if (StartedBundles.Contains(bundle))
        {
            Log.Info($"{Tag} {bundle.Id} is already started, a repeated start is ignored.");
            return;
        }

        StartedBundles.Add(bundle);
        // The start time is saved before the timer starts and the signal goes out, so listeners
        // find the offer fully under way.
        UpdateBundleSaveToStart(bundle.Save);
        TrackerOf(bundle)?.Timer?.StartTimer(IapBundleTimer.ConvertHoursToSeconds(bundle.DurationHours));
        signalBus.Fire(new BundleOfferStarted(bundle.Id));
        notifications.TrySetupNotifications(StartedBundles);
    }

    void UpdateBundleSaveToStart(BundleProductSave save)
    {
        // Must run first, because the next line copies the level count it notes. Started at level
        // count 40 with a limit of 10 levels, the offer is over at 50.
        save.NoteShow(points);
        save.LastStartLevelsOverallCounter = save.LastShowLevelsOverallCounter;
        save.BundleOfferShowCount = 0;
        save.BundleStartCount++;
        // Clears the end of an earlier run. The call below then saves all these changes together
        // with the start time.
        save.EndDateTime = null;
        SaveBundleStartTime(save);
    }

    /// <summary>
    /// Several sources can report the same end, such as a purchase and the timer. The first one
    /// removes the tracker, and the later ones stop at this check.
    /// </summary>
    void EndBundle(IapBundleProduct bundle)
    {
        if (TrackerOf(bundle) is not { } tracker)
        {
            Log.Info($"{Tag} {bundle.Id} is already ended, a repeated end is ignored.");
            return;
        }

        // Taken off the list before the signal below, so a handler that leads back here finds
        // nothing left to end.
        bundleShowTrackers.Remove(tracker);
        tracker.Timer?.Dispose();
        tracker.Dispose();
        bundle.Purchased -= EndBundle;
        // Saved before the next bundle is chosen, so that the choice sees this one as ended.
        SaveBundleEndTime(bundle.Save);
        StartedBundles.Remove(bundle);
        notifications.Cancel(bundle);
        signalBus.Fire(new BundleOfferEnded(bundle.Id));

        // The choice goes round the category: after the last candidate comes the first. If the
        // ended bundle is the only candidate left, (0 + 1) % 1 = 0 picks it again, and it waits
        // with a new tracker.
        if (!adDisabler.ShouldDisableAds
            && categories.Find(category => category.Contains(bundle))?.SelectBundleToStartInCategory(bundle) is { } next)
            TryStartQueuedBundleOffer(next);
    }

    void SaveBundleStartTime(BundleProductSave save)
    {
        save.StartDateTime = time.UtcNow.ToSavedTime();
        saver.Save();
    }

    void SaveBundleEndTime(BundleProductSave save)
    {
        save.EndDateTime = time.UtcNow.ToSavedTime();
        saver.Save();
    }
}
