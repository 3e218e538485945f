/*
 * Loads the level record for the current mode, completes it with empty glasses and turns it into
 * bottles. InitializeLevel does all of this for a new level and announces it; SpawnLevelElements
 * is the part that can also rebuild the board from an existing record on a restart.
 */
using Game.Shared.Configs;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using Game.SortGame.Levels;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

/// <summary>Finds the record of the level and builds the bottles from it.</summary>
public sealed class LevelInitialization : Component
{
    const int ClosedAdditionalBottleSlots = 2;

    [Inject] ISortLevelLoadingService sortLevels = null!;
    [Inject] IBossLevelLoadingService bossLevels = null!;
    [Inject] PlayableLevels playable = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] BoardMode mode = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] SortBallsSettings balls = null!;
    [Inject] IColorHintSystem colorHints = null!;

    public int CurrentLevelNumber { get; private set; }

    /// <summary>
    /// The record that the board was built from, with its empty glasses appended and its colours as last mixed.
    /// </summary>
    public LevelContent CurrentLevelContent { get; private set; } = null!;

    public void InitializeLevel(int id)
    {
        // A boss goes before a challenge here, in the same order as in Load, so the number and the
        // record belong to the same level.
        CurrentLevelNumber = !mode.IsBoss && mode.IsChallenge ? mode.Challenge.Level.LevelNumber : id;
        var content = CurrentLevelContent = Load(id);
        // This changes the record itself, so a record that has been through here must go to
        // SpawnLevelElements directly, or it would gain the empty glasses twice. Their size comes
        // from the first glass.
        for (var i = 0; i < content.EmptyGlassesAmount; i++)
            content.Glasses.Add(GlassExtension.EmptyGlass(content.Glasses[0].Colors.Length));
        SpawnLevelElements(content, isRestarted: false);

        // Fired once the bottles are filled, because listeners such as CubeHidingSystem go through
        // the cubes on the board.
        signalBus.Fire<LevelCreated>();
        signalBus.Fire<ResetSortLevelModel>();
        signalBus.Fire<SortLevelViewUpdated>();
    }

    public void SpawnLevelElements(LevelContent content, bool isRestarted)
    {
        if (isRestarted && mode.IsStandard)
            MixColors(content);
        // Saved after the mixing, which repaints the hint colours together with the glasses.
        colorHints.SaveCurrLevelColorHints(content.HintColors ?? []);

        var board = Node.Require<VondrelLevel>();
        // Comes first because the loop below needs one bottle for each glass, at the same index.
        board.Initialize(content.Glasses.Count);
        foreach (var (index, glass) in content.Glasses.Index())
            board.Bottles[index].Initialize(glass, glass.Colors.Length, ModulesOf(content, index));
        if (mode.HasAdditionalBottle)
            board.AdditionalBottle.Initialize(GlassExtension.EmptyGlass(ClosedAdditionalBottleSlots), 0, []);
        // Comes last because it measures the bottles and drops in the cubes that they were given
        // above.
        board.BottleSetup.Setup(showBottleFillAnimation: true);
    }

    /// <summary>
    /// Null lists and null entries are passed over. When two configs for a bottle share type and
    /// level, the first one stays, and limited-time configs come before limited-moves ones.
    /// </summary>
    static IEnumerable<BottleModuleConfig> ModulesOf(LevelContent content, int bottle) => Enumerable
        .Concat<BottleModuleConfig>(content.LimitedTimeBottles ?? [], content.LimitedMovesBottles ?? [])
        .Where(config => config?.BottleIndx == bottle)
        .DistinctBy(config => (config.BottleModuleType, config.BottleModuleLevel));

    LevelContent Load(int id) => mode switch
    {
        { IsBoss: true } => playable.CloneOrReplace(bossLevels.LoadModelForLevel(id), $"boss {id}"),
        { IsChallenge: true, Challenge.ChallengeConfig: var config } =>
            playable.CloneOrReplace(config.LevelContent, config.ChallengeId),
        _ => sortLevels.LoadModelForLevel(id),
    };

    /// <summary>
    /// Repaints the given record in place, so a further restart starts from the colours of the last
    /// one.
    /// </summary>
    void MixColors(LevelContent content)
    {
        if (configs.SortLevelSetupConfig.StaticColorsAfterRestart)
        {
            Log.Info("Colors mixing on level restart is disabled.");
            return;
        }
        ColorMixer.Mix(content, balls.ColorCount, Host.Random);
        Log.Info("Colors are mixed on level restart.");
    }
}
