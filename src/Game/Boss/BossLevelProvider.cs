/*
 * Keeps and saves the number of the boss last started, which StartBossLevel renews through Move.
 */
using Game.Shared.Levels;
using Nembra.Saves;

namespace Game.Boss;

[SaveComponent("BossSave")]
public sealed record BossSave : ISaveComponent
{
    public int CurrentLevel { get; init; } = 1;
}

public sealed class BossLevelProvider(ILevelProvider levelProvider, BossModeConfig config)
    : SaveableComponent<BossSave>, IBossLevelProvider
{
    public int CurrentLevel { get; private set; } = 1;

    /// <summary>
    /// Until this runs, CurrentLevel is still the previous boss. With a first appearance at level
    /// 10 and a gap of 5, standard level 20 gives 10 / 5 + 1 = boss 3. A level below 10 throws,
    /// leaving the number unchanged and no save scheduled.
    /// </summary>
    public void Move()
    {
        CurrentLevel = CalculateBossLevelNumber();
        ScheduleSave();
    }

    /// <summary>The number follows from the standard level, so a skipped boss is never met again.</summary>
    public int CalculateBossLevelNumber() => config.BossLevelSetUp.BossNumberAt(levelProvider.CurrentLevelNumber);

    public override BossSave Serialize() => new() { CurrentLevel = CurrentLevel };

    public override void Deserialize(BossSave save, DateTime lastSaveTime) => CurrentLevel = save.CurrentLevel;
}
