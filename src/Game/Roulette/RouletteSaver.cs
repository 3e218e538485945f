using System.Globalization;
using Nembra.Saves;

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

    /// <summary>Periods that were left with spins used, the latest left last, so that a clock that moves back finds them used.</summary>
    public List<PeriodSpins> EarlierPeriods { get; set; } = [];

    /// <summary>
    /// The start of the latest period that has begun, as <see cref="LastTimerStartDateTime"/>. A save without it takes the
    /// latest of the periods that it holds.
    /// </summary>
    public string? LatestPeriodStart { get; set; }
}

/// <param name="Start">As <see cref="RouletteSave.LastTimerStartDateTime"/>.</param>
public sealed record PeriodSpins(string Start, List<SpinData> UsedSpinsCounter);

public sealed class RouletteSaver : SaveableComponent<RouletteSave>
{
    /// <summary>How many periods that were left are remembered; one left longer ago is new again.</summary>
    public const int RememberedPeriods = 32;

    RouletteSave current = new();

    public bool IsTutorialShown => current.IsTutorialShown;

    /// <summary>The live list. What is added to it is written with the counter of the same spin.</summary>
    public List<int> SelectedSectors => current.SelectedSectors;

    public DateTime LastTimerStartDateTime => Parse(current.LastTimerStartDateTime);

    /// <summary>The start of the latest period that has begun, whatever the clock says now.</summary>
    public DateTime LatestPeriodStart =>
        current.EarlierPeriods.Select(period => Parse(period.Start))
            .Append(Parse(current.LatestPeriodStart))
            .Append(LastTimerStartDateTime)
            .Max();

    List<SpinData> Counters => current.UsedSpinsCounter;

    public void SetTutorialShown()
    {
        current.IsTutorialShown = true;
        ScheduleSave();
    }

    void SetStartDateTime(DateTime start)
    {
        current.LastTimerStartDateTime = start.ToString(CultureInfo.InvariantCulture);
        ScheduleSave();
    }

    /// <summary>
    /// Leaves this period for the one that starts then. That one has the spins that it was left with, if it was: a clock that
    /// goes back and forth finds each period as it was, and never pays a spin of one twice. Otherwise it has none used if it
    /// is the latest yet, and every spin of <paramref name="allSpins"/> used if it begins before that: a clock set back
    /// finds no new period.
    /// </summary>
    public void BeginPeriod(DateTime start, IReadOnlyList<SpinData> allSpins)
    {
        var latest = LatestPeriodStart;
        var earlier = current.EarlierPeriods;

        // One that begins before the latest and has no spin left would be found spent anyway; it takes no room.
        if (current.LastTimerStartDateTime is { Length: > 0 } left && Counters.Exists(used => used.Count > 0)
            && !(LastTimerStartDateTime < latest && IsSpent(allSpins)))
        {
            earlier.RemoveAll(period => period.Start == left);
            earlier.Add(new PeriodSpins(left, Counters));
            earlier.RemoveRange(0, Math.Max(0, earlier.Count - RememberedPeriods));
        }

        var text = start.ToString(CultureInfo.InvariantCulture);
        var index = earlier.FindIndex(period => period.Start == text);
        current.UsedSpinsCounter = index >= 0 ? earlier[index].UsedSpinsCounter
            : start < latest ? [.. allSpins]
            : Counters.ConvertAll(used => used with { Count = 0 });
        if (index >= 0)
            earlier.RemoveAt(index);
        current.LatestPeriodStart = (start > latest ? start : latest).ToString(CultureInfo.InvariantCulture);
        SetStartDateTime(start);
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

    bool IsSpent(IReadOnlyList<SpinData> allSpins) => allSpins.All(spins => GetUsedSpinsNumber(spins.SpinType) >= spins.Count);

    static DateTime Parse(string? text) => text is { Length: > 0 }
        ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal)
        : DateTime.MinValue;

    public override RouletteSave Serialize() => current;

    public override void Deserialize(RouletteSave save, DateTime lastSaveTime) => current = save;
}
