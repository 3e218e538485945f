/*
 * Keeps the player's place: the level number of each slot, the built Level and the board content
 * that belongs to it. Deserialize restores all three from the save, after which MoveTo is the
 * common path for every change of level, reached from MoveToNext and from the switch to sort mode.
 * CurrentMode picks both the slot that is read and the mode passed to the builder, so it has to be
 * right before a level is built.
 */
using Game.Shared.Configs;
using Game.Shared.Signals;
using Game.SortGame.Levels;
using Nembra.Saves;

namespace Game.Shared.Levels;

public sealed class LevelProvider(
    [Inject(Id = LevelProvider.BuilderId)] ILevelBuilder levelBuilder,
    SignalBus signalBus,
    ISortLevelLoadingService sortLevelLoadingService,
    StackvaleConfigs configs,
    IBossMode bossMode) : SaveableComponent<LevelSave>, ILevelProvider
{
    public const string BuilderId = "StandardLevelBuilder";

    public int CurrentTamskLevelNumber { get; private set; }

    /// <summary>The slot of every mode but the sort mode. It also absorbs what is written during a boss level.</summary>
    public int CurrentTarnelLevelNumber { get; private set; }

    public int CurrentVessikLevelNumber { get; private set; }

    public int CurrentSortLevelNumber { get; private set; }

    public LevelContent LevelContent { get; private set; } = null!;

    public int TamskAttemptsCount { get; private set; }

    public int SortAttemptsCount { get; set; }

    public Level CurrentLevel { get; private set; } = null!;

    public GameMode CurrentMode { get; private set; }

    public IBossMode BossMode => bossMode;

    /// <summary>
    /// Boss mode plays no part in reading: during a boss level in sort mode this is still the sort
    /// level's number.
    /// </summary>
    public int CurrentLevelNumber => IsSortMode ? CurrentSortLevelNumber : CurrentTarnelLevelNumber;

    bool IsSortMode => CurrentMode == GameMode.Sort;

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SwitchToSort>(OnSwitchToSort);
        signalBus.Subscribe<LevelCompleted>(OnLevelCompleted);
    }

    public int GetCurrentLevelNumber() => CurrentLevelNumber;

    public void MoveToNext() => MoveTo(CurrentLevelNumber + 1);

    public void MoveTo(int levelNumber)
    {
        CurrentLevel = GetLevelByNumber(levelNumber);
        SetCurrentLevelNumber(levelNumber);
        LevelContent = sortLevelLoadingService.LoadModelForLevel(levelNumber);
        // Requested last, so no save is scheduled if loading the content throws.
        ScheduleSave();
    }

    public void DebugTestMoveTo(string testLevel) => LevelContent = sortLevelLoadingService.DebugTestLoadModelForLevel(testLevel);

    public Level GetLevelByNumber(int levelNumber)
    {
        // PrefabLevelBuilder throws ArgumentException for an unknown level id and
        // ResourceException for a missing area. Exceptions of other types pass through to the
        // caller.
        try
        {
            return levelBuilder.BuildLevel(levelNumber, CurrentMode);
        }
        catch (Exception failure) when (failure is ArgumentException or ResourceException or IndexOutOfRangeException)
        {
            // A mistake in the remote level order or level list must not leave the player without a board.
            Log.Error($"Level {levelNumber} cannot be built as configured and gets the standard area: {failure.Message}");
            // The requested number is kept, so progress goes on counting from it.
            return new Level(levelNumber, new LevelConfig { AreaId = AreaTemplate.StandardId }, AreaTemplate.Standard);
        }
    }

    /// <summary>
    /// Goes by the number alone, not by the configuration's IsTutorial: in sort mode levels 1 and 2
    /// qualify, in other modes only level 1.
    /// </summary>
    public bool IsTutorialLevel() => CurrentLevel.LevelNumber <= TutorialLevelsCount();

    public int TutorialLevelsCount() => IsSortMode ? 2 : 1;

    /// <summary>
    /// Both the global switch and the level's own limit must be on. With the switch off,
    /// LevelContent is not read.
    /// </summary>
    public bool IsLimitedByTime() => configs.GlobalLimitsConfig.IsTimeLimitEnabled && LevelContent.IsLimitedByTime();

    public bool IsLimitedByMoves() => configs.GlobalLimitsConfig.IsMovesLimitEnabled && LevelContent.IsLimitedByMoves();

    public bool IsHidden() => configs.GlobalLimitsConfig.IsHiddenEnabled && LevelContent.Parameters.Hidden.IsEnabled;

    public override LevelSave Serialize() => new()
    {
        TarnelLevel = CurrentTarnelLevelNumber,
        VessikLevel = CurrentVessikLevelNumber,
        TamskLevel = CurrentTamskLevelNumber,
        SortLevel = CurrentSortLevelNumber,
        TamskAttemptsCount = TamskAttemptsCount,
        SortAttemptsCount = SortAttemptsCount,
        Mode = CurrentMode,
    };

    public override void Deserialize(LevelSave save, DateTime lastSaveTime)
    {
        CurrentTarnelLevelNumber = save.TarnelLevel;
        CurrentVessikLevelNumber = save.VessikLevel;
        CurrentTamskLevelNumber = save.TamskLevel;
        CurrentSortLevelNumber = save.SortLevel;
        TamskAttemptsCount = save.TamskAttemptsCount;
        SortAttemptsCount = save.SortAttemptsCount;
        CurrentMode = save.Mode;
        // Comes after the numbers and the mode, because both CurrentLevelNumber and the builder
        // call depend on them.
        CurrentLevel = GetLevelByNumber(CurrentLevelNumber);
        LevelContent = sortLevelLoadingService.LoadModelForLevel(CurrentLevelNumber);
    }

    void SetCurrentLevelNumber(int levelNumber)
    {
        // With sort level 12 and a boss active, MoveToNext builds level 13 but writes 13 to the
        // Tarnel slot. The sort slot stays at 12, and that is the level a reload returns to.
        if (IsSortMode && !bossMode.IsActive)
            CurrentSortLevelNumber = levelNumber;
        else
            CurrentTarnelLevelNumber = levelNumber;
    }

    void OnSwitchToSort()
    {
        if (IsSortMode)
            return;
        // The mode changes before MoveTo, which would otherwise build for the old mode and store
        // the number in the Tarnel slot.
        CurrentMode = GameMode.Sort;
        MoveTo(CurrentSortLevelNumber);
    }

    void OnLevelCompleted()
    {
        // Boss mode is not checked, so completing a boss level in sort mode clears the count too.
        if (IsSortMode)
            SortAttemptsCount = 0;
    }
}
