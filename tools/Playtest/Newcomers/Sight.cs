/*
 * Lists what a player should come across and by which level, each sight holding a test that
 * recognises it among windows, balls, bottle modules and signals. Of builds a sight from a type
 * and an optional condition, and Sequel and Paid return marked copies of it. Newcomer.Missed walks
 * through All and reports the sights that are overdue and not in the diary, leaving out those that
 * its way of playing could not bring about.
 */
using Game.Boss.Views;
using Game.Challenges.Tutorials;
using Game.Challenges.Windows;
using Game.EarlyReward;
using Game.HardLevelTitles;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.ProposalsLadder;
using Game.LevelLimit;
using Game.Roulette;
using Game.Shared.Gifts;
using Game.Shared.RateUs;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.BottleModules;
using Game.SortGame.Bottles;
using Game.SortGame.Tutorials;
using Game.SortGame.Tutorials.Reminders;
using Nembra.Ads;

namespace Playtest.Newcomers;

/// <summary>Something that a player comes across on the way through the game.</summary>
/// <param name="DueBy">It has been met by the time this level is won.</param>
/// <param name="IsShownBy">Is asked about every window, ball, bottle module and signal.</param>
public sealed record Sight(string Name, int DueBy, Func<object, bool> IsShownBy)
{
    /// <summary>
    /// Sights with a field of their own are the same instances in All, so that code can ask the
    /// diary about one by name. Newcomer pours carelessly until this one and BottleReminder are
    /// both met.
    /// </summary>
    public static readonly Sight StuckHint = Of<RestartTutorialView>("stuck-board hint", 60);
    /// <summary>
    /// The switcher alone is not enough; it counts only while its reminder is active.
    /// </summary>
    public static readonly Sight BottleReminder = Of<IReminderSwitcher>("extra-bottle reminder", 60, it => it.IsReminderActive);
    public static readonly Sight Purchase = Of<ProductPurchased>("bundle bought", 26).Paid();

    /// <summary>
    /// An ad reported with a duration of zero does not count.
    /// </summary>
    public static readonly Sight Interstitial = Of<InterstitialAdWatched>("interstitial", 33, ad => ad.ADDuration > 0);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the named sights must stay
    /// above this array, or it would hold nulls. A sight counts as missed only once the level
    /// number has passed DueBy: one due by 4 is first missed at level 5. The two gifts share a type
    /// and are told apart by their source.
    /// </summary>
    public static readonly Sight[] All =
    [
        Of<FirstSortLevelTutorialView>("first tutorial", 1),
        Of<SecondSortLevelTutorialView>("second tutorial", 2),
        Of<ThirdSortLevelTutorialView>("third tutorial", 3),
        // The hint booster is taught on the third level, over that level's own tutorial.
        Of<ColorHintTutorialView>("hint tutorial", 4).Sequel(),
        Of<FourthSortLevelTutorialView>("fourth tutorial", 4),
        Of<ClaimGiftBox>("stage gift", 5, claim => claim.GiftBox.GiftSource == GiftSource.StageGoalReached),
        Of<ShopTutorialWindow>("shop tutorial", 6),
        Of<RouletteTutorialView>("wheel", 8),
        Of<SpinUsed>("wheel spun", 8).Sequel(),
        Of<ClaimGiftBox>("rank gift", 12, claim => claim.GiftBox.GiftSource == GiftSource.RankUpdate),
        Of<BossLevelWindow>("boss", 11),
        Of<BossLimitedMovesTutorialWindow>("boss tutorial", 11).Sequel(),
        Of<BossLevelCompleted>("boss beaten", 11).Sequel(),
        Of<SortCube>("hidden balls", 13, ball => ball.Hider.CubeHidden),
        Of<HiddenBallsTutorialView>("hidden-balls advice", 13).Sequel(),
        Of<HardLevelTitleWindow>("hard title", 15),
        Of<ChallengeUnlockedWindow>("challenge", 18),
        Of<ChallengesLimitedMovesTutorialWindow>("challenge rules", 18).Sequel(),
        Of<FirstChallengeLevelTutorialView>("challenge tutorial", 18).Sequel(),
        Of<ChallengeCompletedWindow>("challenge won", 18).Sequel(),
        Of<DefaultModeLimitedMovesWindow>("moves limit", 22),
        Of<MovesLimitTutorialView>("moves advice", 22).Sequel(),
        Of<IapBundleOfferWindow>("bundle offer", 26),
        Purchase,
        Of<EarlyRewardWindow>("early reward", 27),
        Of<EarlyRewardClaimWindow>("early reward taken", 27).Paid(),
        Of<SignupInvitationWindow>("sign-up", 29),
        Of<SignupClaimWindow>("signed up", 29).Sequel(),
        Of<LimitedTimeWindow>("time limit", 32),
        Of<TimeLimitTutorialView>("time advice", 32).Sequel(),
        Interstitial,
        Of<NoAdsOfferWindow>("no-ads offer", 34),
        Of<TimedBottleModule>("timed bottle", 42),
        Of<LimitedMovesBottleModule>("limited-moves bottle", 52),
        StuckHint,
        BottleReminder,
        Of<ProposalsLadderWindow>("offers ladder", 150),
        Of<LadderProposalRewardsWindow>("ladder step taken", 150).Sequel(),
        Of<StackvaleRateUsWindow>("rating request", 150) with { NeedsRelaunches = true },
    ];

    /// <summary>It comes with another sight or follows from it, and is no news of its own.</summary>
    public bool IsSequel { get; private init; }

    /// <summary>It takes money or a watched ad.</summary>
    public bool IsPaid { get; private init; }

    /// <summary>
    /// Missed passes over such a sight until the player has had enough sittings, however high the
    /// level.
    /// </summary>
    public bool NeedsRelaunches { get; private init; }

    /// <summary>
    /// The type test also accepts subclasses and implementations of an interface. Without a
    /// condition the call yields null, which differs from false, so the type alone decides.
    /// </summary>
    static Sight Of<T>(string name, int dueBy, Func<T, bool>? matches = null) =>
        new(name, dueBy, thing => thing is T found && matches?.Invoke(found) != false);

    Sight Sequel() => this with { IsSequel = true };

    /// <summary>
    /// A paid sight is always a sequel too, and a frugal player is not expected to meet it.
    /// </summary>
    Sight Paid() => this with { IsSequel = true, IsPaid = true };
}
