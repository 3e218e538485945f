/*
 * Ties each tutorial view to its level and its configuration switch, and hands the tutorials to
 * two loaders. SortTutorial answers the base class's questions about level and switch from its
 * constructor arguments. NoveltyTutorial takes the level from the configuration instead, and also
 * asks whether the board has the feature.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Tutorials;

namespace Game.SortGame.Tutorials;

public interface ISortLevelTutorial : ILevelTutorial;

public interface IColorHintTutorial : ILevelTutorial;

public sealed class SortLevelTutorialLoader(List<ISortLevelTutorial> tutorials) : LevelTutorialLoader<ISortLevelTutorial>
{
    protected override TutorialType TargetTutorial => TutorialType.Sort;

    protected override IReadOnlyList<ISortLevelTutorial> Tutorials => tutorials;
}

/// <summary>
/// Level 3 has an entry in both loaders' lists, so its two views can be open together; the board's
/// advice then gives way to the bulb's line.
/// </summary>
public sealed class ColorHintTutorialLoader(List<IColorHintTutorial> tutorials) : LevelTutorialLoader<IColorHintTutorial>
{
    protected override TutorialType TargetTutorial => TutorialType.Sort;

    protected override IReadOnlyList<IColorHintTutorial> Tutorials => tutorials;
}

/// <summary>A tutorial that depends on nothing but its level and its switch.</summary>
public abstract class SortTutorial<TView>(int targetLevel, Func<SortTutorialConfig, bool> isEnabled)
    : LevelTutorial<TView, SortTutorialConfig> where TView : TutorialView
{
    public override int TargetLevel => targetLevel;

    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    /// <summary>
    /// The switch is looked up at each call, not kept from construction.
    /// </summary>
    protected override bool IsConfigsPassed() => isEnabled(Config);

    protected override bool IsCustomConditionsPassed() => true;
}

/// <summary>
/// This tutorial and the next carry IGuidedTutorial, and their views lock the board until the pour
/// has landed. RestartTutorialLoader keeps its hint off the same levels through LastGuidedLevel, so
/// a further guided level needs a change there too.
/// </summary>
public sealed class FirstSortTutorial()
    : SortTutorial<FirstSortLevelTutorialView>(1, config => config.FirstLevelTutorialConfig.IsEnabled), ISortLevelTutorial, IGuidedTutorial;

public sealed class SecondSortLevelTutorial()
    : SortTutorial<SecondSortLevelTutorialView>(2, config => config.SecondLevelTutorialConfig.IsEnabled), ISortLevelTutorial, IGuidedTutorial;

public sealed class ThirdSortLevelTutorial()
    : SortTutorial<ThirdSortLevelTutorialView>(3, config => config.ThirdLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

public sealed class FourthSortLevelTutorial()
    : SortTutorial<FourthSortLevelTutorialView>(4, config => config.FourthLevelTutorialConfig.IsEnabled), ISortLevelTutorial;

public sealed class ColorHintTutorial()
    : SortTutorial<ColorHintTutorialView>(3, config => config.ColorHintTutorialConfig.IsEnabled), IColorHintTutorial;

/// <summary>Explains what the first level of a kind brings to the board; passed over on a board that does not have it.</summary>
public abstract class NoveltyTutorial<TView>(Func<SortTutorialConfig, NoveltyTutorialConfig> of, Func<ILevelProvider, bool> isOnBoard)
    : SortTutorial<TView>(0, config => of(config).IsEnabled), ISortLevelTutorial where TView : TutorialView
{
    [Inject] ILevelProvider levelProvider = null!;

    /// <summary>
    /// Replaces the base property, so the 0 passed to the base constructor is never read.
    /// </summary>
    public override int TargetLevel => of(Config).Level;

    /// <summary>
    /// The level number alone is not enough: with Level at 12, level 12 passes only if isOnBoard
    /// finds the feature there.
    /// </summary>
    protected override bool IsCustomConditionsPassed() => isOnBoard(levelProvider);
}

/// <summary>
/// The first function picks the configuration that gives both the switch and the level; the second
/// tests the current level.
/// </summary>
public sealed class HiddenBallsTutorial()
    : NoveltyTutorial<HiddenBallsTutorialView>(config => config.HiddenBallsTutorialConfig, levels => levels.IsHidden());

public sealed class MovesLimitTutorial()
    : NoveltyTutorial<MovesLimitTutorialView>(config => config.MovesLimitTutorialConfig, levels => levels.IsLimitedByMoves());

public sealed class TimeLimitTutorial()
    : NoveltyTutorial<TimeLimitTutorialView>(config => config.TimeLimitTutorialConfig, levels => levels.IsLimitedByTime());
