/*
 * Runs the prize wheel: whether it is open, which sector a spin wins and when a period begins.
 * InitializeRoulette sets up the first period and ResetRoulette a later one; both read the trusted
 * clock, keep or replace the saved period and start the countdown. UseSpin then draws by weight
 * and records the spin. Used spins and won sectors live in the saver, limits and weights in the
 * configuration.
 */
using Game.Roulette.Gifts;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Shop.Tutorial;
using Game.TrustedTime;
using Nembra.Configs;

namespace Game.Roulette;

public sealed class Roulette(
    SignalBus signalBus, ITrustedTimeService time, RouletteTimer timer, RouletteSaver saver, RouletteConfigs configs,
    List<IRouletteGift> gifts, ILevelProvider levelProvider, IShopTutorialAvailability shopTutorial, RandomSource random)
    : IRoulette, IInitializable
{
    bool isDateTimeReceived;

    /// <summary>
    /// Closed until the first set-up has read the clock. MinLevel itself is still without the
    /// wheel: with 5, it opens at level 6.
    /// </summary>
    public bool IsRouletteActive => Main.IsEnabled
        && Main.MinLevel < levelProvider.CurrentLevelNumber
        && (!Main.CheckShopAvailability || shopTutorial.IsShown)
        && isDateTimeReceived
        && Sectors.Count > 0;

    public bool IsAnyAvailableSpinsExists => GetOverallAvailableSpinsCount() > 0;

    public bool UseFakeRewarded { get; set; }

    public IReadOnlyList<float>? CustomProbs { get; set; }

    RouletteMainConfigs Main => configs.MainConfigs;

    IReadOnlyList<RouletteGiftsData> Sectors => configs.Gifts.GiftsList;

    public void Initialize()
    {
        signalBus.Subscribe<InitializeRoulette>(GrantBoostersAgain);
        signalBus.Subscribe<InitializeRoulette>(SetUpPeriod);
        signalBus.Subscribe<ResetRoulette>(SetUpPeriod);
    }

    public (int Sector, IRouletteGift Gift) UseSpin(SpinType spinType)
    {
        // Drawn before the spin is counted, so the weights depend on earlier spins only: the third
        // spin is drawn with two used.
        var sector = GetRandomSector();
        saver.SelectedSectors.Add(sector);
        var gift = KindOf(Sectors[sector]);
        gift.SetAmount(Sectors[sector].Value);
        // The booster is saved before anyone grants it, so that GrantBoostersAgain can make up for
        // it on the next start. Its Count is read here, so SetAmount has to come first.
        if (gift is BoosterRouletteGift)
            saver.KeepBoosterPrize(gift.GiftType, (int)gift.Count);
        saver.IncreaseUsedSpinsCounter(spinType);
        var sectorClass = configs.SectorsProbabilities.ClassOf(sector);
        // Fired last, since listeners such as the wheel's button ask for the remaining spins at
        // once and must find this one counted.
        signalBus.Fire(new SpinUsed(spinType, gift.GiftType, gift.Count, sectorClass, saver.GetOverallUsedSpinsNumber()));
        return (sector, gift);
    }

    public int GetAvailableSpinsCount(SpinType spinType) =>
        configs.Spins.GetMaxSpinsNumber(spinType) - saver.GetUsedSpinsNumber(spinType);

    public int GetOverallAvailableSpinsCount() => configs.Spins.GetOverallMaxSpinsNumber() - saver.GetOverallUsedSpinsNumber();

    public void ResetRoulette() => saver.ResetDailySpinsCounter();

    /// <summary>
    /// Throws when the configuration names a gift type for which no gift is registered.
    /// </summary>
    IRouletteGift KindOf(RouletteGiftsData sector) => gifts.First(gift => gift.GiftType == sector.GiftType);

    int GetRandomSector()
    {
        // Debug weights beyond the number of sectors are cut off. Otherwise a sector whose gift is
        // unavailable, such as a skin when the whole group is owned, is passed on as locked.
        var weights = CustomProbs is { Count: > 0 }
            ? [.. CustomProbs.Take(Sectors.Count)]
            : SectorWeights.Compute(
                configs.SectorsProbabilities,
                saver.GetOverallUsedSpinsNumber(),
                saver.SelectedSectors,
                locked: [.. Sectors.Select(sector => !KindOf(sector).IsAvailable)]);
        return SectorWeights.Pick(weights, random.NextSingle());
    }

    void SetUpPeriod() => TryUpdateRouletteWithGlobalTime().Forget();

    // Once the save is in, before anything can be spent: a game that ended right after a spin left its booster in the save.
    void GrantBoostersAgain()
    {
        // Runs once only, so a repeated signal cannot grant again.
        signalBus.Unsubscribe<InitializeRoulette>(GrantBoostersAgain);
        foreach (var prize in saver.TakeBoostersNotGranted())
        {
            // A saved prize whose type no longer belongs to a booster is skipped.
            if (gifts.FirstOrDefault(gift => gift.GiftType == prize.GiftType) is not BoosterRouletteGift kind)
                continue;
            Log.Info($"[Roulette] Spin {prize.Spin} won {prize.Count} {prize.GiftType}, which the preferences lack: granted again");
            signalBus.Fire(new ClaimGift(kind.StandardGiftType, prize.Count));
        }
    }

    async Task TryUpdateRouletteWithGlobalTime()
    {
        signalBus.Unsubscribe<InitializeRoulette>(SetUpPeriod);
        if (!Main.IsEnabled)
        {
            // With the wheel off, later resets are ignored, but completion is still announced for
            // whoever waits for it.
            signalBus.Unsubscribe<ResetRoulette>(SetUpPeriod);
            signalBus.Fire<RouletteInitCompleted>();
            return;
        }

        if (!time.IsSynced)
            await time.SyncAsync(force: false);

        var (now, period) = (time.UtcNow, TimeSpan.FromSeconds(timer.MaxSeconds));
        var start = saver.LastTimerStartDateTime;
        // A saved start that is not in the past, or is older than one period, is replaced. With a
        // period of 24 hours, one begun 23 hours ago goes on with its used spins, and one begun 25
        // hours ago does not.
        if (start >= now || now - start > period)
        {
            // With a 24-hour period and a reset at 12:00, a set-up at 10:00 finds today's reset
            // still ahead and starts from yesterday's. At 15:00 it starts from today's.
            start = now.Date + ResetTimeOfDay();
            if (start > now)
                start -= period;
            saver.BeginPeriod(start, configs.Spins.SpinsList);
        }

        // A day, however short the period. A longer one is waited out, or it would be set up again on every frame. The
        // countdown ends when a spin comes again, past the periods whose spins were all used while the clock was elsewhere.
        var length = period > TimeSpan.FromDays(1) ? period : TimeSpan.FromDays(1);
        timer.StartTimer((float)(saver.NextSpinsAt(start, length, configs.Spins.SpinsList) - now).TotalSeconds);
        // Set before RouletteUpdated goes out, because its listeners read IsRouletteActive, which
        // would still be false on the first set-up.
        isDateTimeReceived = true;
        signalBus.Fire<RouletteUpdated>();
        signalBus.Fire<RouletteInitCompleted>();
    }

    // The configuration refuses any other text, and a record made in code is as good as the shipped one.
    TimeSpan ResetTimeOfDay() => TimeOfDayAttribute.Parse(Main.ResetTime) ?? TimeSpan.Zero;
}
