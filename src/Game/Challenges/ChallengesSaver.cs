using Game.Shared.Levels;
using Nembra.Saves;
using Newtonsoft.Json;

namespace Game.Challenges;

[SaveComponent("ChallengesSave")]
public sealed class ChallengesSave : IFrozenSaveComponent
{
    [JsonProperty("challenges", NullValueHandling = NullValueHandling.Ignore)]
    public List<ChallengeSaveData> Challenges { get; set; } = [];

    /// <summary>The last challenge whose unlocking was announced.</summary>
    [JsonProperty("lastNotifiedChallenge", NullValueHandling = NullValueHandling.Ignore)]
    public string? LastNotifiedChallenge { get; set; }
}

public sealed record ChallengeSaveData
{
    public const int NeverCompleted = -1;

    [JsonProperty("challengeId")]
    public string ChallengeId { get; init; } = "";

    /// <summary>
    /// Drives the announcement and the reminder. Whether a challenge can be played depends on its target level.
    /// </summary>
    [JsonProperty("isUnlocked")]
    public bool IsUnlocked { get; set; }

    /// <summary>Opened for an ad, without its predecessor.</summary>
    [JsonProperty("wasSkipped")]
    public bool WasSkipped { get; set; }

    /// <summary>Of the latest completion, not the best.</summary>
    [JsonProperty("rateStarsCount")]
    public int RateStarsCount { get; set; } = NeverCompleted;

    [JsonProperty("completeCount")]
    public int CompleteCount { get; set; }

    [JsonIgnore]
    public bool IsRated => RateStarsCount > NeverCompleted;

    /// <summary>Completed with a star at least, which opens the next challenge.</summary>
    [JsonIgnore]
    public bool IsPassed => RateStarsCount > 0;

    // The name in older saves.
    [JsonProperty("isOpened")]
    bool IsOpened
    {
        set => IsUnlocked |= value;
    }
}

/// <summary>
/// Positions are those of <see cref="ChallengesConfigs.GetOrderedChallenges"/>, whatever order the records are in.
/// </summary>
public sealed class ChallengesSaver(ChallengesConfigs configs, IChallengesLevelProvider levelProvider)
    : SaveableComponent<ChallengesSave>
{
    ChallengesSave save = new();

    public ChallengeSaveData? CurrentChallengeSave =>
        levelProvider.CurrentChallenge is { IsEmpty: false } current
            ? GetChallengeSave(current.ChallengeConfig.ChallengeId)
            : null;

    /// <summary>Makes the record if there is none yet.</summary>
    public ChallengeSaveData GetChallengeSave(string challengeId)
    {
        if (save.Challenges.Find(known => challengeId.Equals(known.ChallengeId, StringComparison.OrdinalIgnoreCase))
            is { } record)
            return record;
        save.Challenges.Add(record = new ChallengeSaveData { ChallengeId = challengeId });
        ScheduleSave();
        return record;
    }

    public void SaveChallenges() => ScheduleSave();

    public ChallengeSaveData? GetLastUnlockedChallenge() => OrderedRecords().FindLast(record => record.IsUnlocked);

    /// <summary>0 while none is unlocked.</summary>
    public int GetLastUnlockedChallengeNumber() =>
        configs.GetOrderedChallenges().FindLast(entry => GetChallengeSave(entry.ChallengeId).IsUnlocked) is { } last
            ? configs.GetOrderNumber(last.ChallengeId)
            : 0;

    /// <summary>The one after the last completed; past the end of the list, the last one again.</summary>
    public ChallengeSaveData? GetLastAvailableToPlayChallenge()
    {
        var records = OrderedRecords();
        return records.ElementAtOrDefault(records.FindLastIndex(record => record.CompleteCount > 0) + 1)
            ?? records.LastOrDefault();
    }

    /// <summary>The position of the first challenge that was never completed, or 0 if there is none.</summary>
    public int GetLastCompletedChallengeIndex() => Math.Max(0, OrderedRecords().FindIndex(record => !record.IsRated));

    /// <summary>
    /// Where a player who asks for a waiting challenge can play: after the last passed one, or on the last skipped.
    /// </summary>
    public int GetLastAvailableToPlayBefore(int selectedChallengeIndex)
    {
        var records = OrderedRecords().Take(selectedChallengeIndex + 1).ToList();
        var found = records.FindLastIndex(record => record.IsPassed || record.WasSkipped);
        return found >= 0 && !records[found].IsPassed ? found : found + 1;
    }

    public bool IsCompletedChallenge(ChallengeConfig challengeConfig) =>
        save.Challenges.Exists(record => record.ChallengeId == challengeConfig.ChallengeId && record.CompleteCount > 0);

    public string? GetLastNotifiedChallenge() => save.LastNotifiedChallenge;

    public void SetLastNotifiedChallenge(string challengeId)
    {
        save.LastNotifiedChallenge = challengeId;
        ScheduleSave();
    }

    // A copy, so that a save can be written on another thread while the live records change.
    public override ChallengesSave Serialize() => new()
    {
        Challenges = save.Challenges.ConvertAll(record => record with { }),
        LastNotifiedChallenge = save.LastNotifiedChallenge,
    };

    public override void Deserialize(ChallengesSave save, DateTime lastSaveTime) => this.save = save;

    List<ChallengeSaveData> OrderedRecords() =>
        configs.GetOrderedChallenges().ConvertAll(entry => GetChallengeSave(entry.ChallengeId));
}
