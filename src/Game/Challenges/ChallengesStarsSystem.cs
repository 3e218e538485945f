namespace Game.Challenges;

/// <summary>
/// Rates a solved challenge by the moves left over, those of revives included. One without a limit has none left.
/// </summary>
public sealed class ChallengesStarsSystem(ChallengesLimitedMovesSystem movesSystem, ChallengesConfigs configs)
{
    // The fewest that let the player go on to the next challenge.
    const int FallbackStars = 1;

    public int CountStars()
    {
        var (mission, value) =
            movesSystem.IsActive ? (MissionType.LimitedMoves, movesSystem.MovesLeft) : (MissionType.LimitedTime, 0);
        var table = configs.StarsSystemConfig.LimitedSystemStarsConfigs.Find(table => table.MissionType == mission);
        if (table?.StarsAccordances.Find(accordance => accordance.Gap.Contains(value)) is { } match)
            return match.StarsCount;
        Log.Error($"[Challenges] \"challenges_stars_system_config\" has no {mission} entry for {value}; one star is given");
        return FallbackStars;
    }
}
