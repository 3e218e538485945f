/*
 * Groups the switches and timings of the tutorials under one root, SortTutorialConfig, with a
 * nested record for each tutorial. Nothing here runs a tutorial; the records only carry values.
 * Every nested record is created with its parent, so a path such as
 * ChallengesTutorialConfig.ChallengesPageTutorialConfig can be followed without null checks on a
 * new object. Every switch starts false, so a tutorial stays off until the configuration turns it
 * on.
 */
using Nembra.Configs;

namespace Game.Shared.Configs;

public abstract class TutorialConfig;

public sealed class SortTutorialConfig : TutorialConfig
{
    public ColorHintTutorialConfig ColorHintTutorialConfig { get; set; } = new();

    public ChallengesTutorialConfig ChallengesTutorialConfig { get; set; } = new();

    public RestartTutorialConfig RestartTutorialConfig { get; set; } = new();

    public AdditionalBottleTutorialConfig AdditionalBottleTutorialConfig { get; set; } = new();

    public FirstLevelTutorialConfig FirstLevelTutorialConfig { get; set; } = new();

    /// <summary>
    /// The second, third and fourth levels share one record type but hold separate instances, so
    /// each level's hint and its text are switched independently.
    /// </summary>
    public HintLevelTutorialConfig SecondLevelTutorialConfig { get; set; } = new();

    public HintLevelTutorialConfig ThirdLevelTutorialConfig { get; set; } = new();

    public HintLevelTutorialConfig FourthLevelTutorialConfig { get; set; } = new();

    /// <summary>
    /// The three novelties likewise share a type, each with its own switch and level. A new record
    /// has level 0, so a level must be set along with the switch.
    /// </summary>
    public NoveltyTutorialConfig HiddenBallsTutorialConfig { get; set; } = new();

    public NoveltyTutorialConfig MovesLimitTutorialConfig { get; set; } = new();

    public NoveltyTutorialConfig TimeLimitTutorialConfig { get; set; } = new();
}

public sealed class NoveltyTutorialConfig
{
    public bool IsEnabled { get; set; }

    /// <summary>The first level that has the novelty; the advice shows there only.</summary>
    [InRange(0, 100_000)]
    public int Level { get; set; }
}

public sealed class ColorHintTutorialConfig
{
    public bool IsEnabled { get; set; }
}

public sealed class RestartTutorialConfig
{
    /// <summary>
    /// A new record has an idle time of 0, so set MaxAFKTime whenever this is turned on.
    /// </summary>
    public bool IsEnabled { get; set; }

    /// <summary>Idle seconds before the hint opens.</summary>
    [InRange(0, 3600)]
    public int MaxAFKTime { get; set; }

    public bool CanRepeatOnLevel { get; set; }
}

public sealed class AdditionalBottleTutorialConfig
{
    public bool IsEnabled { get; set; }

    /// <summary>Idle seconds before the reminder starts.</summary>
    [InRange(0, 3600)]
    public int MaxAFKTime { get; set; }
}

public sealed class FirstLevelTutorialConfig
{
    public bool IsEnabled { get; set; }

    public bool IsTapToSelectBlockTextEnabled { get; set; }

    public bool IsTapToMoveBlockTextEnabled { get; set; }
}

public sealed class HintLevelTutorialConfig
{
    public bool IsEnabled { get; set; }

    public bool IsPlaceBlocksSameColorTextEnabled { get; set; }
}

public sealed class ChallengesTutorialConfig
{
    public FirstChallengeLevelTutorialConfig FirstChallengeLevelTutorialConfig { get; set; } = new();

    public ChallengesPageTutorialConfig ChallengesPageTutorialConfig { get; set; } = new();
}

public sealed class FirstChallengeLevelTutorialConfig
{
    public bool IsFirstLevelTutorialEnabled { get; set; }

    public bool IsPlaceBlocksAnyColorTextEnabled { get; set; }

    /// <summary>
    /// Both bottle indices start at 0 and so name the same bottle until they are configured. The
    /// range is fixed at 0 to 100 and does not depend on how many bottles the level has.
    /// </summary>
    [InRange(0, 100)]
    public int FirstTutorialBottleIndex { get; set; }

    [InRange(0, 100)]
    public int SecondTutorialBottleIndex { get; set; }
}

public sealed class ChallengesPageTutorialConfig
{
    public bool IsOpenFirstChallengeTutorialEnabled { get; set; }

    public bool IsBumpEnabled { get; set; }
}
