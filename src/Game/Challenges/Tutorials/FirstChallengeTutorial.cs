/*
 * Ties the guided pour to the first challenge and decides when it loads. The loader reacts to
 * level signals: a start or restart tries to load a tutorial, and a challenge that is completing
 * or failing takes it down. FirstChallengeTutorial supplies the target level and the configuration
 * switch.
 */
using Game.Shared.Configs;
using Game.Shared.Signals;
using Game.Shared.Tutorials;

namespace Game.Challenges.Tutorials;

public interface IChallengeLevelTutorial : ILevelTutorial;

public sealed class FirstChallengeTutorial
    : LevelTutorial<FirstChallengeLevelTutorialView, SortTutorialConfig>, IChallengeLevelTutorial, IGuidedTutorial
{
    /// <summary>
    /// Places are counted from 0, so this is the first challenge.
    /// </summary>
    public override int TargetLevel => 0;

    protected override SortTutorialConfig Config => Configs.SortTutorialConfig;

    protected override bool IsConfigsPassed() =>
        Config.ChallengesTutorialConfig.FirstChallengeLevelTutorialConfig.IsFirstLevelTutorialEnabled;

    protected override bool IsCustomConditionsPassed() => true;
}

/// <summary>A challenge's tutorial comes at every start and restart, until that challenge has been completed once.</summary>
public sealed class ChallengeLevelTutorialLoader(List<IChallengeLevelTutorial> tutorials, ChallengesSaver saver)
    : LevelTutorialLoader<IChallengeLevelTutorial>
{
    protected override TutorialType TargetTutorial => TutorialType.Challenges;

    protected override IReadOnlyList<IChallengeLevelTutorial> Tutorials => tutorials;

    protected override void Subscribe()
    {
        SignalBus.Subscribe<ChallengeLevelStarted>(TryLoad);
        SignalBus.Subscribe<LevelRestarted>(TryLoad);
        SignalBus.Subscribe<ChallengeLevelCompleting>(DeactivateTutorials);
        SignalBus.Subscribe<ChallengeLevelFailing>(DeactivateTutorials);
    }

    /// <summary>
    /// IsEmpty is tested first, so the saver is asked only about a real challenge. Once challenge 0
    /// is completed, a replay gives true &amp;&amp; (false || false), and no tutorial loads.
    /// </summary>
    protected override bool IsTutorialLevel(int levelNum) =>
        base.IsTutorialLevel(levelNum)
        && (CurrentChallenge.IsEmpty || !saver.IsCompletedChallenge(CurrentChallenge.ChallengeConfig));
}
