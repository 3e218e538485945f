/*
 * Single steps of a challenge's life, which ChallengesInstaller strings into chains behind
 * signals. Starting one ends the standard level, then builds the challenge's level; completing one
 * adds to the count, then rates it. These steps read the current challenge from
 * ChallengesLevelProvider, so they must run while one is selected. The last command serves the
 * closing of the list and acts only when none is.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Status;
using Nembra.Commands;
using Nembra.Utils;
using RavoltGames.Signals;
using RavoltGames.Tools.Providers;

namespace Game.Challenges;

public sealed class EndCurrentStandardLevelCommand(SignalBus signalBus) : InstantCommand
{
    public override void Run() => signalBus.Fire<LevelEnded>();
}

public sealed class CreateChallengeLevelInstanceCommand(
    IChallengesLevelProvider levelProvider,
    IProvider<PrefabLevelParent> levelParent,
    LevelBasedConfigs configs,
    SignalBus signalBus) : Command
{
    public override async Task Execute()
    {
        // Both values are taken before the wait, so the level announced after it is the one that
        // was set here.
        var (config, level) = levelProvider.CurrentChallenge;
        Log.Info($"<color=green>Loading Challenge level {level.LevelNumber} with id: {config.ChallengeId} </color>");
        levelParent.Instance!.SetLevel(level);
        await configs.LevelSettings.LevelLoadingDelay;
        signalBus.Fire(new LevelReadyToStart(level));
    }
}

public sealed class AddCompleteCountCommand(ChallengesSaver saver) : InstantCommand
{
    public override void Run()
    {
        // The save is null without a current challenge, so this must come before
        // ChallengeLevelCompleted, which empties it.
        saver.CurrentChallengeSave!.CompleteCount++;
        saver.SaveChallenges();
    }
}

public sealed class CalculateChallengeLevelStarsCommand(ChallengesSaver saver, ChallengesStarsSystem starsSystem) : InstantCommand
{
    public override void Run()
    {
        // CountStars reads the moves left, so it has to run before ChallengeLevelCompleted stops
        // the moves system.
        saver.CurrentChallengeSave!.RateStarsCount = starsSystem.CountStars();
        saver.SaveChallenges();
    }
}

/// <summary>
/// The list may have taken a result window's place. Leaving it then goes on to the next level, unless it is for a challenge.
/// </summary>
public sealed class TryCompleteStandardLevelCommand(
    IGameStatusProvider gameStatusProvider, IChallengesLevelProvider challenges, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        // A list opened in the middle of a level finds no final state, and closing it leaves that
        // level as it is.
        if (!gameStatusProvider.CurrentStatus.IsFinalState || !challenges.CurrentChallenge.IsEmpty)
            return;
        signalBus.Fire<ResumeInput>();
        signalBus.Fire<LevelStarting>();
    }
}
