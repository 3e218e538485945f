using System.Globalization;
using Nembra.Saves;
using Nembra.Utils;

namespace Game.Roulette;

[SaveComponent("RouletteSave")]
public sealed class RouletteSave : ISaveComponent
{
    /// <summary>The spins used in this period. A type gets its entry with its first spin.</summary>
    public List<SpinData> UsedSpinsCounter { get; set; } = [];

    /// <summary>Every sector ever won, oldest first.</summary>
    public List<int> SelectedSectors { get; set; } = [];

    public bool IsTutorialShown { get; set; }

    /// <summary>The start of this period in UTC, as in "12/18/2026 00:00:00".</summary>
    public string? LastTimerStartDateTime { get; set; }

    /// <summary>
    /// Periods that were left with spins used, the earliest first, so that a clock that moves back or forth finds them used.
    /// </summary>
    public List<PeriodSpins> EarlierPeriods { get; set; } = [];

    /// <summary>The start of the latest period that has begun, as <see cref="LastTimerStartDateTime"/>: how far the clock went.</summary>
    public string? LatestPeriodStart { get; set; }

    /// <summary>
    /// The boosters won since the preferences, which hold the boosters, were last known to have them: written with the spin,
    /// they are granted again at the next launch if the game ended before the preferences were. Absent while there are none.
    /// </summary>
    public List<BoosterPrize>? BoosterPrizes { get; set; }
}

/// <param name="Spin">The spin that won it, counted over the whole history: one for the first.</param>
public sealed record BoosterPrize(int Spin, RouletteGiftType GiftType, int Count);

/// <param name="Start">As <see cref="RouletteSave.LastTimerStartDateTime"/>.</param>
public sealed record PeriodSpins(string Start, List<SpinData> UsedSpinsCounter);

public sealed class RouletteSaver : SaveableComponent<RouletteSave>
{
    /// <summary>
    /// How many periods that were left are remembered, those that begin latest. One that begins before them all has no spins
    /// left: it cannot be told from one whose spins were used and forgotten.
    /// </summary>
    public const int RememberedPeriods = 32;

    RouletteSave current = new();

    // The spin up to which the boosters won are in the preferences. Where the preferences do not have it, they have started
    // afresh, and the boosters with them, as the player is told.
    PrefsStoredValue<int> BoostersGrantedUpTo => field ??= new("RouletteBoostersGrantedUpTo", SelectedSectors.Count);

    public bool IsTutorialShown => current.IsTutorialShown;

    /// <summary>The live list. What is added to it is written with the counter of the same spin.</summary>
    public List<int> SelectedSectors => current.SelectedSectors;

    public DateTime LastTimerStartDateTime => Parse(current.LastTimerStartDateTime);

    List<SpinData> Counters => current.UsedSpinsCounter;

    public void SetTutorialShown()
    {
        current.IsTutorialShown = true;
        ScheduleSave();
    }

    void SetStartDateTime(DateTime start)
    {
        current.LastTimerStartDateTime = Format(start);
        ScheduleSave();
    }

    /// <summary>
    /// Leaves this period for the one that starts then. That one has the spins that it was left with, if it was: a clock that
    /// goes back and forth finds each period as it was, and never pays a spin of one twice. Otherwise it has every spin of
    /// <paramref name="allSpins"/> used if it begins before the one left, as when a clock is set back, or before the earliest
    /// that is known (<see cref="IsBeforeKnown"/>); and else none used. So a clock set back finds no new period where it lands
    /// nor in any that follows until it is back among those known, however it steps; and one that had been far ahead, once
    /// set right, finds the periods after those known with their spins.
    /// </summary>
    public void BeginPeriod(DateTime start, IReadOnlyList<SpinData> allSpins)
    {
        var (left, earlier) = (LastTimerStartDateTime, current.EarlierPeriods);
        // A save from before the latest start was kept knows at least the period that it left.
        if (Parse(current.LatestPeriodStart) < left)
            current.LatestPeriodStart = current.LastTimerStartDateTime;
        // A spent period from before those known is spent by that rule already; kept, it would move their start back.
        if (current.LastTimerStartDateTime is { Length: > 0 } leftText && Counters.Exists(used => used.Count > 0)
            && !(IsBeforeKnown(left) && IsSpent(Counters, allSpins)))
            Remember(new PeriodSpins(leftText, Counters));

        var text = Format(start);
        var index = earlier.FindIndex(period => period.Start == text);
        current.UsedSpinsCounter = index >= 0 ? earlier[index].UsedSpinsCounter
            : start < left || IsBeforeKnown(start) ? [.. allSpins]
            : Counters.ConvertAll(used => used with { Count = 0 });
        if (index >= 0)
            earlier.RemoveAt(index);
        if (Parse(current.LatestPeriodStart) < start)
            current.LatestPeriodStart = text;
        SetStartDateTime(start);
    }

    /// <summary>
    /// When the next period that has a spin left begins, after the one that begins at <paramref name="start"/>: periods that
    /// were left with every spin used, or that begin before those known, give none.
    /// </summary>
    public DateTime NextSpinsAt(DateTime start, TimeSpan length, IReadOnlyList<SpinData> allSpins)
    {
        var next = start + length;
        while (current.EarlierPeriods.Find(period => period.Start == Format(next)) is { } left
                ? IsSpent(left.UsedSpinsCounter, allSpins)
                : IsBeforeKnown(next))
            next += length;
        return next;
    }

    /// <summary>Keeps the booster of the spin just made in the save, which is written with that spin.</summary>
    public void KeepBoosterPrize(RouletteGiftType giftType, int count)
    {
        (current.BoosterPrizes ??= []).Add(new BoosterPrize(SelectedSectors.Count, giftType, count));
        ScheduleSave();
    }

    /// <summary>The boosters won up to now are granted, and go to the preferences with the counts that they raised.</summary>
    public void BoostersGranted() => BoostersGrantedUpTo.Value = SelectedSectors.Count;

    /// <summary>
    /// The boosters won that the preferences did not have at launch, which are granted again now. They stay in the save until
    /// a launch finds them in the preferences, as the preferences may not be written before the game ends this time either.
    /// </summary>
    public IReadOnlyList<BoosterPrize> TakeBoostersNotGranted()
    {
        // A save older than the preferences has nothing that they lack.
        var granted = Math.Min(BoostersGrantedUpTo.Value, SelectedSectors.Count);
        BoostersGranted();
        if (current.BoosterPrizes is not { } prizes)
            return [];
        if (prizes.RemoveAll(prize => prize.Spin <= granted) > 0)
        {
            current.BoosterPrizes = prizes is [] ? null : prizes;
            ScheduleSave();
        }
        return [.. prizes];
    }

    public int GetUsedSpinsNumber(SpinType type) => Counters.Find(used => used.SpinType == type)?.Count ?? 0;

    public int GetOverallUsedSpinsNumber() => Counters.Sum(used => used.Count);

    public void IncreaseUsedSpinsCounter(SpinType type)
    {
        if (Counters.FindIndex(used => used.SpinType == type) is >= 0 and var index)
            Counters[index] = new SpinData(type, Counters[index].Count + 1);
        else
            Counters.Add(new SpinData(type, 1));
        ScheduleSave();
    }

    public void ResetDailySpinsCounter()
    {
        current.UsedSpinsCounter = Counters.ConvertAll(used => used with { Count = 0 });
        ScheduleSave();
    }

    /// <summary>Keeps a period that is left among the latest remembered, in the order in which they begin.</summary>
    void Remember(PeriodSpins left)
    {
        var earlier = current.EarlierPeriods;
        earlier.RemoveAll(period => period.Start == left.Start);
        earlier.Add(left);
        earlier.Sort((one, other) => Parse(one.Start).CompareTo(Parse(other.Start)));
        earlier.RemoveRange(0, Math.Max(0, earlier.Count - RememberedPeriods));
    }

    /// <summary>
    /// Whether the period begins before the earliest one remembered, or before the latest one begun when none is. Such a
    /// period is only reached by a clock set back, and may have had its spins used, since those of the periods that followed
    /// were: it pays nothing, whatever steps the clock takes through it.
    /// </summary>
    bool IsBeforeKnown(DateTime start) =>
        start < (current.EarlierPeriods is [var earliest, ..] ? Parse(earliest.Start) : Parse(current.LatestPeriodStart));

    static bool IsSpent(List<SpinData> used, IReadOnlyList<SpinData> allSpins) =>
        allSpins.All(spins => (used.Find(entry => entry.SpinType == spins.SpinType)?.Count ?? 0) >= spins.Count);

    static string Format(DateTime start) => start.ToString(CultureInfo.InvariantCulture);

    static DateTime Parse(string? text) => text is { Length: > 0 }
        ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal)
        : DateTime.MinValue;

    public override RouletteSave Serialize() => current;

    public override void Deserialize(RouletteSave save, DateTime lastSaveTime) => current = save;
}
