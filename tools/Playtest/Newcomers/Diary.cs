using Game.Boss.Views;
using Game.EarlyReward;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.ProposalsLadder;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Game.SortGame.Tutorials.Reminders;
using Nembra.Ui;
using Platform.Local.Ads;
using RavoltGames.Shop.Views;

namespace Playtest.Newcomers;

/// <summary>Looks over a player's shoulder, and writes down what each level brought.</summary>
public sealed class Diary
{
    const int FramesPerGlance = 6;
    const double Glance = FramesPerGlance * HeadlessHost.FrameTime;

    readonly Player player;
    readonly SortedDictionary<int, DiaryPage> pages = [];
    readonly Dictionary<Sight, int> metAt = [];
    readonly List<Sight> unmet = [.. Sight.All];
    readonly HashSet<int> coversSeen = [];
    List<string>? popUpsInARow;
    bool isPlaying = true;
    int level;
    long frames;
    double waiting;

    public Diary(Player player)
    {
        this.player = player;
        level = player.LevelNumber;
        player.Stepped += OnStepped;
        player.Firing += OnSignal;
    }

    public IReadOnlyCollection<DiaryPage> Pages => pages.Values;

    public DiaryPage Page => PageOf(level);

    public bool HasMet(Sight sight) => metAt.ContainsKey(sight);

    /// <summary>
    /// The levels before which a second pop-up opened while the player had not yet poured, save those where the two were
    /// the interstitial and the no-ads offer: each keeps a level rule of its own, and those rules alone brought them
    /// together.
    /// </summary>
    public IEnumerable<int> PileUps => LevelsOf(inARow => !IsAdBesideNoAdsOffer(inARow));

    /// <summary>The levels before which the interstitial and the no-ads offer came in one stretch, and nothing else.</summary>
    public IEnumerable<int> AdsBesideNoAdsOffer => LevelsOf(IsAdBesideNoAdsOffer);

    /// <summary>Nothing is written down from now until the next launch has reached a level.</summary>
    public void Close() => (isPlaying, popUpsInARow, waiting) = (false, null, 0);

    /// <summary>
    /// The player stops once the last level is won. The page of the next level, which was begun but not played, is left out
    /// of the table; what it met is still in the summary.
    /// </summary>
    public void End()
    {
        Close();
        if (pages.TryGetValue(level, out var page) && page.WonAt == 0)
            pages.Remove(level);
    }

    public string Table() =>
        $"level minute  coins  waited {"longest, for",-25} {"opened uninvited",-28} new\n{string.Join('\n', Pages)}\n"
        + "* a skin was bought";

    public string Summary()
    {
        var slowest = Pages.MaxBy(page => page.LongestWait);
        return $"Met, by level: {string.Join(", ", metAt.Select(met => $"{met.Key.Name} {met.Value}"))}.\n"
            + $"Skins bought at: {LevelsWhere(page => page.SkinsBought > 0)}.\n"
            + $"Pop-ups in a row at: {Listed(PileUps)}.\n"
            + $"Interstitial beside the no-ads offer at: {Listed(AdsBesideNoAdsOffer)}.\n"
            + FormattableString.Invariant($"Longest wait: {slowest?.LongestWait:0.0} s at level {slowest?.Level}.");
    }

    /// <summary>
    /// Whether the window belongs to the level flow (it ends a level, or decides which level comes next), explains the
    /// board just chosen, or answers a click. The boss's dare opens in place of the next level's start and asks whether
    /// the boss or the next regular level is played, much as the result window ends the level before.
    /// </summary>
    static bool IsInvited(Window window) => window switch
    {
        BaseCompletedWindow or LevelFailedWindow or SpecialLevelFailedWindow or BossLevelWindow => true,
        LimitedMovesTutorialWindow => true,
        ShopWindow or ClaimShopItemWindow or EarlyRewardClaimWindow or SignupRewardWindow or SignupClaimWindow => true,
        ColorHintWindow => true,
        PurchaseProgressWindow or LadderProposalRewardsWindow => true,
        _ => false,
    };

    static string NameOf(Type window) => window.Name.Replace("Window", "").Replace("View", "").Replace("WithBanner", "");

    static bool IsAdBesideNoAdsOffer(List<string> inARow) =>
        inARow.Order().SequenceEqual(["Interstitial", NameOf(typeof(NoAdsOfferWindow))]);

    static string Listed(IEnumerable<int> levels) => string.Join(", ", levels.Select(level => $"{level}").DefaultIfEmpty("none"));

    IEnumerable<int> LevelsOf(Func<List<string>, bool> holds) =>
        Pages.Where(page => page.PopUps.Exists(inARow => inARow.Count > 1 && holds(inARow))).Select(page => page.Level);

    string LevelsWhere(Func<DiaryPage, bool> holds) => Listed(Pages.Where(holds).Select(page => page.Level));

    DiaryPage PageOf(int number) => pages.TryGetValue(number, out var page) ? page : pages[number] = new(number);

    void OnSignal(object signal)
    {
        isPlaying |= signal is LevelStarted;
        if (Sight.Interstitial.IsShownBy(signal))
            NotePopUp("Interstitial");
        Notice(signal, signal is ClaimGiftBox ? level - 1 : level);
    }

    void OnStepped()
    {
        if (player.Host.Pointer.IsDown)
            EndWait(player.Cover);
        if (++frames % FramesPerGlance != 0 || !isPlaying)
            return;

        if (player.Resolve<LevelProvider>().CurrentSortLevelNumber is var current && current != level)
            (Page.WonAt, Page.Coins, level) = (frames * HeadlessHost.FrameTime, player.Coins(), current);

        var (bottles, cover) = (player.Bottles, player.Cover);
        if (bottles.Any(bottle => bottle.HasCubesInFlight))
            popUpsInARow = null;
        if (cover is not null && coversSeen.Add(cover.InstanceId) && !IsInvited(cover))
            NotePopUp(NameOf(cover.GetType()));
        NoteWait(cover);

        IEnumerable<object> inView =
        [
            .. player.Resolve<UiBuilder>().CurrentWindows,
            .. bottles.SelectMany(bottle => bottle.Modules),
            .. bottles.SelectMany(bottle => bottle.CubesFromBottom.Take(1)),
            player.Resolve<IReminderSwitcher>(),
        ];
        foreach (var thing in inView)
            Notice(thing, level);
    }

    void Notice(object thing, int atLevel)
    {
        if (unmet.Find(sight => sight.IsShownBy(thing)) is not { } met)
            return;
        unmet.Remove(met);
        metAt[met] = atLevel;
        PageOf(atLevel).News.Add(met);
    }

    void NotePopUp(string name)
    {
        if (popUpsInARow is null)
            Page.PopUps.Add(popUpsInARow = []);
        popUpsInARow.Add(name);
    }

    void NoteWait(Window? cover)
    {
        if (cover is null ? TakesPours() || player.Sees<FullScreenAdView>() : HasLiveControl(cover))
        {
            EndWait(cover);
            return;
        }
        waiting += Glance;
        Page.Waited += Glance;
    }

    void EndWait(Window? cover)
    {
        if (waiting > Page.LongestWait)
            (Page.LongestWait, Page.LongestWaitFor) = (waiting, cover is null ? "board" : NameOf(cover.GetType()));
        waiting = 0;
    }

    bool TakesPours() => player.Resolve<ILevelViewProvider<VondrelLevel>>().Level is { Completed: false } board
        && board.Node.GetInParents<SortInput>() is not { InputEnabled: false };

    static bool HasLiveControl(Window window) =>
        window.Node.AllInChildren<Button>().Exists(button => button.Node.Obstacle() is null);
}
