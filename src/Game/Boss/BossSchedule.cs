namespace Game.Boss;

/// <summary>The arithmetic of the boss set-up. Dividing by zero gives 0 and leaves the whole dividend over.</summary>
public static class BossSchedule
{
    public static bool OffersBossBefore(this BossLevelSetUp setUp, int level) =>
        level >= setUp.FirstAppearanceLevel && Divide(level - setUp.FirstAppearanceLevel, setUp.LevelsGap).Remainder == 0;

    public static int BossNumberAt(this BossLevelSetUp setUp, int level) => level >= setUp.FirstAppearanceLevel
        ? Divide(level - setUp.FirstAppearanceLevel, setUp.LevelsGap).Quotient + 1
        : throw new InvalidOperationException($"Tried to show boss before {setUp.FirstAppearanceLevel} base level");

    /// <summary>The first bosses are all easier; after them, runs of plain and of simplified ones take turns.</summary>
    public static int ExtraMovesOf(this BossLevelSetUp setUp, int boss)
    {
        if (boss <= setUp.FirstLevelsAmount)
            return setUp.AdditionalMovesForFirstLevels;
        var (_, place) = Divide(boss - setUp.FirstLevelsAmount - 1, setUp.DefaultLevelsInRow + setUp.SimplifiedLevelsInRow);
        return place >= setUp.DefaultLevelsInRow ? setUp.AdditionalMovesOnSimplified : 0;
    }

    static (int Quotient, int Remainder) Divide(int dividend, int divisor) =>
        divisor == 0 ? (0, dividend) : Math.DivRem(dividend, divisor);
}
