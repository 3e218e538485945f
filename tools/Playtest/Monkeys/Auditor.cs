using Game.EarlyReward;
using Game.Roulette;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SortGame.Boosters;
using Nembra.Ads;
using Platform.Local.Store;
using RavoltGames.Wallet;

namespace Playtest.Monkeys;

/// <summary>
/// Keeps books of its own, across launches. Every rise of a balance needs a cause: an occasion in the same frame (this level
/// won, that order paid), a gift in a box that was earned, or the ad last shown. An occasion comes once in a player's life and
/// pays each kind of goods once; a gift and an ad pay once. No balance is negative, and none is changed by a relaunch, but for
/// what an ad paid while the books were closed: between a quit and home, which a launch may never reach.
/// </summary>
public sealed class Auditor
{
    static readonly GiftType[] counted = [GiftType.Money, GiftType.SortUndo, GiftType.SortAdditionalBottle, GiftType.ColorHint];

    readonly Player player;
    readonly HashSet<string> occasions = [];
    readonly List<GiftType> boxedGifts = [];
    readonly Dictionary<string, int> deliveries = [];
    readonly List<string> faults = [];
    Func<int[]>? readBalances;
    int[]? balances;
    bool hasUnpaidAd;

    // Full-screen ads shown since the books were last closed, by a quit, and before they were opened again, at home.
    int adsUnseen;
    Page page = new(0);

    /// <param name="player">One whose game has reached a level.</param>
    public Auditor(Player player)
    {
        this.player = player;
        player.Resolve<SignalBus>().Firing += Hear;
        player.WithBindings(container =>
        {
            Settle();
            (readBalances, hasUnpaidAd) = (null, false);
            container.Resolve<SignalBus>().Firing += Hear;
        });
        OpenBooks();
        boxedGifts.AddRange(Service<GiftBoxStatus>().GiftBoxes!.SelectMany(box => box.Gifts, (_, gift) => gift.Type));
    }

    /// <summary>The kinds of cause that have paid so far.</summary>
    public HashSet<string> Causes { get; } = [];

    public int PaymentsCount { get; private set; }

    int Level => Service<ILevelProvider>().CurrentLevelNumber;

    /// <summary>Call between frames. Fails for the first fault since the last call.</summary>
    public void Check()
    {
        Recount();
        Settle();
        if (faults is [var first, ..])
            throw player.Stuck(first);
    }

    T Service<T>() => player.Host.Container.Resolve<T>();

    void OpenBooks()
    {
        var (wallet, undos) = (Service<IWallet>(), Service<IUndoSystem>());
        var (bottles, hints) = (Service<IAdditionalBottleSystem>(), Service<ColorHintSaver>());
        readBalances = () => [wallet.Coins(), undos.UndoCount, bottles.AdditionalBottlesCount, hints.GetAvailableFreeHints()];
        undos.OnUndoCountChanged += _ => Recount();
        bottles.OnAdditionalBottlesCountChanged += _ => Recount();

        var found = readBalances();
        if (balances is not null && !IsPaidInTheDark(balances, found))
            faults.Add($"A relaunch changed the balances from {string.Join('/', balances)} to {string.Join('/', found)}.");
        // One that has paid nothing yet may still pay.
        (balances, hasUnpaidAd, adsUnseen) = (found, adsUnseen > 0, 0);
    }

    // What an ad paid while the books were closed is found when they open: one kind of goods to an ad, and nothing taken.
    bool IsPaidInTheDark(int[] before, int[] now)
    {
        var risen = before.Zip(now, (then, found) => Math.Sign(found - then)).ToList();
        if (risen.Contains(-1) || risen.Count(sign => sign > 0) > adsUnseen)
            return false;
        if (risen.Contains(1))
            Causes.Add("ad");
        adsUnseen -= risen.Count(sign => sign > 0);
        return true;
    }

    void OnAdShown()
    {
        Settle();
        if (readBalances is null)
            adsUnseen++;
        else
            hasUnpaidAd = true;
    }

    void Hear(object signal)
    {
        if (signal is InitializeHome)
            OpenBooks();
        Recount();
        if (OccasionOf(signal) is var (kind, which))
        {
            Today().Occasions.Add(kind);
            if (!occasions.Add($"{kind} {which}"))
                faults.Add($"A reward was paid twice: {kind} {which}.");
        }

        switch (signal)
        {
            case AdDisplayed or AppOpenAdDisplayed:
                OnAdShown();
                break;
            case PrepareGiftBox box:
                boxedGifts.AddRange(box.Gifts);
                break;
            // A gift that was declined must not cover for another.
            case LevelStarted when Service<GiftBoxStatus>().GiftBoxes is []:
                Settle();
                boxedGifts.Clear();
                break;
            case GiveGiftAnimationStart:
                Today().OpensBox = true;
                break;
            case ClaimGift skin when !counted.Contains(skin.Gift):
                Today().Payments.Add((skin.Gift, skin.Count));
                break;
            case SpinUsed { SpinType: SpinType.Rewarded }:
                if (!TrySpendAd())
                    faults.Add("A reward was paid twice, or for nothing: a spin without an ad.");
                Today().Occasions.Add("spin for an ad");
                break;
        }
    }

    (string Kind, object? Which)? OccasionOf(object signal) => signal switch
    {
        CurrencyCollected { Placement: "SortCompleted" } => ("level", Level),
        CurrencyCollected { Placement: "BossCompleted" } => ("boss", Level),
        CurrencyCollected { Placement: EarlyRewardWindow.Placement } => ("early reward", null),
        ShopTutorialEnded { Completed: true } => ("shop tutorial", null),
        SignInRewardClaimed => ("sign-up", null),
        SignUpEarnRewardClaimed earned => ("earned task", earned.NotificationId),
        SpinUsed { SpinType: SpinType.Free } => ("free spin", Service<RouletteSaver>().LastTimerStartDateTime.Date),
        ProposalsLadderRewardCollected step => ("ladder step", (step.LadderProposalId, step.LadderStartDateTimeTimeStamp)),
        ProductPurchased { IsProductRestored: false } bought => ("order", OrderBehind(bought.ProductId)),
        _ => null,
    };

    // A delivery beyond what the store has been paid for names the last order again.
    (string, int) OrderBehind(string productId)
    {
        var paid = Service<OrderLedger>().Entries.Count(order => order.ProductId == productId);
        return (productId, Math.Min(paid, deliveries[productId] = deliveries.GetValueOrDefault(productId) + 1));
    }

    void Recount()
    {
        if (readBalances?.Invoke() is not { } found)
            return;
        foreach (var (goods, before, now) in counted.Zip(balances!, found))
        {
            if (now < 0)
                faults.Add($"The balance of {goods} is {now}.");
            if (now > before)
                Today().Payments.Add((goods, now - before));
        }
        balances = found;
    }

    Page Today()
    {
        if (page.Frame != player.Host.Clock.Frame)
        {
            Settle();
            page = new(player.Host.Clock.Frame);
        }
        return page;
    }

    void Settle()
    {
        foreach (var (goods, amount) in page.Payments.GroupBy(paid => paid.Goods).SelectMany(kind => kind.Skip(page.Occasions.Count)))
        {
            if (page.OpensBox && boxedGifts.Remove(goods))
                Causes.Add("gift box");
            else if (!TrySpendAd())
                faults.Add($"A reward was paid twice, or for nothing: {amount} of {goods}.");
        }
        PaymentsCount += page.Payments.Count;
        Causes.UnionWith(page.Occasions);
        page = new(page.Frame);
    }

    bool TrySpendAd()
    {
        if (!hasUnpaidAd)
            return false;
        hasUnpaidAd = false;
        Causes.Add("ad");
        return true;
    }

    /// <summary>What one frame has brought. Within it, a payment may come before its cause.</summary>
    sealed record Page(long Frame)
    {
        public List<string> Occasions { get; } = [];
        public List<(GiftType Goods, int Amount)> Payments { get; } = [];
        public bool OpensBox { get; set; }
    }
}
