/*
 * Compares the names of the events sent in a long play with a table of patterns and counts, most
 * counts coming from the signals heard in the same play. Rows builds the table through Once, Each,
 * Named and FullScreen, which count with Heard. Mismatches goes through it in order, and each row
 * takes away the names it matches, so whatever remains at the end was expected by no row. To add
 * an event, add a row for it and make sure that the play causes it at least once.
 */
using System.Text.RegularExpressions;
using Game.Analytics.Performance;
using Game.EarlyReward;
using Game.Roulette;
using Game.Shared.Notifications;
using Game.Shared.RateUs;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SortGame;
using Game.SortGame.Tutorials;
using Nembra.Ads;
using RavoltGames.Shop;

namespace Tests.Game.Analytics;

/// <summary>
/// Every event that the routers can send, and how often the long play must send it: once for each signal that calls for it.
/// Only "GameStarted" is missing, since the game has no mode but Sort.
/// </summary>
sealed class ExpectedEvents(List<object> heard)
{
    // Patterns for the names of Reports. Where the cause is not a signal, the count is what the play does, or null for "some".
    (string Names, int? Count)[] Rows =>
    [
        ("F LevelStarted", Heard<LevelStarted>() + Heard<ChallengeLevelStarted>()),
        ("F LevelEnded", null),
        .. Each<LevelRestarting>("F LevelRestarted"),
        .. Each<ReviveUsed>("F ReviveUsed"),
        .. Each<RankUpdated>("F RankUp"),
        .. Once("F Session2Complete", "A Session2Complete", "F SortLevel20Ended", "A SortLevel20Ended"),
        ("[FA] (Session(?!2C)|SortLevel(?!20E)).*", null),
        ("A af_level_achieved", 4),
        .. Each<AppOpeningDone>("F AppOpeningDone"),
        .. Each<AdditionalBottleUsed>("F AdditionalBottleUsed"),
        .. Each<CurrencyCollected>("F CurrencyCollected"),
        .. Each<AdditionalCoinsOfferAccepted>("F AdditionalCoinsOfferAccepted"),
        .. Each<UndoUsed>("F UndoUsed"),
        .. Each<UserUpdatedVersion>("F UserUpdatedVersion"),
        .. Each<ConnectionErrorWindowOpen>("F ConnectionErrorWindow"),
        .. Each<DnsErrorWindowOpen>("F DnsErrorWindow"),
        .. Each<EarlyRewardPopUp>("F EarlyRewardPopUp"),
        ("F ApplicationFocus", null),
        ("F Hint_Parameter", null),
        .. Once("F SupportMessage"),
        .. Each<FPSAnalyzed>("F FPS"),

        .. FullScreen<InterstitialAdWatched>(AdType.Interstitial, "Int", "inter"),
        .. FullScreen<RewardedAdWatched>(AdType.Rewarded, "Rewarded", "reward"),
        .. Each<AppOpenAdWatched>("F ShowAdAppOpen", "A app_open_watched", "A ad_watched"),
        .. Each<MRecRequested>("F ShowMRec"),
        .. Each<BannerRequested>("F ShowBanner"),
        .. Each<AdRevenueReceived>("F ad_impression", "A af_ad_revenue", "A custom_ad_revenue"),
        .. Each<AdDisplayed>("F AdDisplayed"),
        .. Each<AdClicked>("F AdClicked"),
        .. Each<InterstitialAdOnCooldown>("F InterstitialOnCooldown"),
        .. Each<AdsErrorWindowOpen>("F AdsErrorWindow"),
        .. Each<RemoveAdsButtonPressed>("F RemoveAdsButtonPressed"),
        .. Each<NoAdsOfferOpened>("F RemoveAdsOfferShown"),
        .. Each<NoAdsOfferClosed>("F RemoveAdsOfferClosed"),

        ("F BossPopUpShown", Heard<SwitchToBoss>() + Heard<SkipBoss>()),
        .. Each<SwitchToBoss>("F BossLevelStarted"),
        ("F BossLevelEnded", Heard<BossLevelCompleting>() + Heard<BossLevelFailing>() + Heard<BossLevelClosed>()),
        .. Each<ChallengeUnlocked>("F ChallengeUnlocked"),
        .. Once("F ChallengeCompleted_1", "A ChallengeCompleted_1"),

        .. Named<NotificationDelivered>(),
        .. Named<NotificationIntended>(),
        .. Named<ProposalsLadderActivated>(),
        .. Named<ProposalsLadderDeactivated>(),
        .. Named<ProposalsLadderCompleted>(),
        .. Named<ProposalsLadderWindowOpened>(),
        .. Named<ProposalsLadderWindowClosed>(),
        .. Each<ProposalsLadderRewardCollected>("F LadderProposalCollected"),
        .. Named<ProductPurchased>(),
        .. Named<ProductPurchaseFailed>(),
        .. Named<ShowBundleOffer>(),
        .. Named<BundleOfferStarted>(),
        .. Named<BundleOfferEnded>(),
        ("F ShowPopUpRateUs", Heard<RateUsWindowLowRatingPressed>() + Heard<RateUsWindowClosed>()),
        .. Each<RateUsFeedbackSubmitted>("F ShowPopUpFeedback"),
        .. Each<SpinUsed>("F SpinWheel"),
        .. Each<OpenRouletteWindow>("F OpenWheel"),
        .. Each<CloseRouletteWindow>("F CloseWheel"),
        ("F GotBottleSkin", Heard<ShopItemBought>(item => item.ShopGroup == ShopGroup.Bottle)),
        ("F ShopItemBought", Heard<ShopItemBought>(item => item.ShopGroup != ShopGroup.Bottle)),
        .. Named<ShopItemSelected>(),
        .. Named<ShopOpened>(),
        .. Named<ShopClosed>(),
        .. Named<ShopTutorialStarted>(),
        .. Named<ShopTutorialEnded>(),

        .. Once("A UserEligibleForSignUp", "F SignUpRewardClaimed", "F SignUpEarnRewardClaimed"),
        .. Once("F SignUpLinkCompleted", "A SignUpLinkCompleted"),
        .. Each<SignUpButtonClicked>("F SignUpButtonClicked", "A SignUpButtonClicked"),
        .. Each<SignUpPopupShown>("F SignUpPopupShown", "A SignUpPopupShown"),
        .. Named<SignUpClickIdRequested>(),
        .. Named<SignUpClickIdReceived>(),
        .. Named<SignUpSdkStarted>(),
        .. Named<SignUpLinkAttemptEnded>(),
        .. Named<SignUpSdkError>(),
        .. Named<SignUpNotificationsReceived>(),
        .. Named<SignUpNotificationCardShown>(),
        .. Named<SignUpScreenOpened>(),
        .. Named<SignUpScreenClosed>(),
        .. Named<GameReturnAfterSignUp>(),
        .. Named<SignUpWidgetShown>(),

        .. Each<SortTutorialStarted>("F StartSortTutorial"),
        .. Each<SortTutorialEnded>("F EndSortTutorial"),
        .. Each<AdditionalFlaskTutorialSignal>("F FlaskTutorial"),
        .. Once("F StartColorHintTutorial", "F EndColorHintTutorial", "F StartChallengeTutorial", "F EndChallengeTutorial"),
        .. Once("F ProfilePageTutorialStarted", "F ProfilePageTutorialEnded", "F RestartTutorial"),
    ];

    /// <summary>A line for each event that never came, came too often or too seldom, or is not expected at all.</summary>
    public IEnumerable<string> Mismatches(List<string> sent)
    {
        // Rows take names out of this copy, so the caller's list stays whole. Being an iterator,
        // the method does nothing until its result is enumerated, and starts afresh with a new
        // copy each time.
        var rest = sent.ToList();
        // Order matters where two patterns fit the same name: the first row takes every occurrence
        // and the second is left with none, which is reported. The lookaheads in the Session and
        // SortLevel row keep it from claiming the names that have rows of their own.
        foreach (var (names, expected) in Rows)
        {
            // The anchors demand the whole name, so "F ShowAdInt" does not also take a longer name
            // that begins with it. Alternatives in a pattern must stand in brackets, as in the
            // Session row, or each anchor would bind to one side only. RemoveAll returns how many
            // names it took.
            var count = rest.RemoveAll(new Regex($"^{names}$").IsMatch);
            // Zero is a mismatch even when zero was expected, so a signal that the play never
            // fires is reported too, as "sent 0 times, for 0 causes". A null count compares equal
            // to whatever came and so accepts any number from one up. With 4 expected, 3 or 5 are
            // both reported.
            if (count == 0 || count != (expected ?? count))
                yield return $"{names}: sent {count} times, for {expected} causes";
        }
        // A name gets one line here however often it was sent.
        foreach (var name in rest.Distinct())
            yield return $"{name}: not expected";
    }

    /// <summary>
    /// For events that the play brings about once, without counting a signal. The cast is needed
    /// because a sequence of tuples with int does not convert to one with int?.
    /// </summary>
    static IEnumerable<(string, int?)> Once(params string[] names) => names.Select(name => (name, (int?)1));

    /// <summary>
    /// OfType also takes types derived from TSignal, so a signal that inherits from another counts
    /// for both. The condition splits one signal between rows: of three ShopItemBought with one for
    /// a bottle, one goes to GotBottleSkin and two to ShopItemBought. FullScreen splits by result
    /// in the same way, so the play needs both a watched and a failed ad of each of its types.
    /// </summary>
    int Heard<TSignal>(Func<TSignal, bool>? matches = null) => heard.OfType<TSignal>().Count(matches ?? (_ => true));

    /// <summary>
    /// Every name given gets the full count, since one signal sends all of them: two
    /// AppOpenAdWatched call for two of each of their three events, six in all.
    /// </summary>
    IEnumerable<(string, int?)> Each<TSignal>(params string[] names) => names.Select(name => (name, (int?)Heard<TSignal>()));

    /// <summary>
    /// The event's name is taken from the signal's class, so renaming the class changes what is
    /// expected. Where the two differ, as with NoAdsOfferOpened and RemoveAdsOfferShown, or where
    /// an A event is sent as well, the row has to use Each.
    /// </summary>
    IEnumerable<(string, int?)> Named<TSignal>() => Each<TSignal>($"F {typeof(TSignal).Name}");

    (string, int?)[] FullScreen<TResult>(AdType type, string name, string shortName) where TResult : AdWatched =>
    [
        ($"F PotentialShowAd{name}", Heard<PotentialShowAd>(ad => ad.AdType == type)),
        ($"A potential_show_{shortName}_.+", Heard<PotentialShowAd>(ad => ad.AdType == type)),
        ($"F ShowAd{name}", Heard<TResult>()),
        ($"A {shortName}_closed_.+", Heard<TResult>(ad => ad.Result == "Watched")),
        ($"A {shortName}_failed_.+", Heard<TResult>(ad => ad.Result != "Watched")),
        ($"A {shortName}_impression_.+", Heard<AdRevenueReceived>(ad => ad.AdType == type)),
    ];
}
