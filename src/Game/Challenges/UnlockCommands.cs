using Game.Challenges.Windows;
using Game.Shared.CoinFlight;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.Challenges;

/// <summary>Of the challenges that the level being completed has earned, only the last is marked.</summary>
public sealed class TrySaveLastUnlockedChallengeCommand(
    ILevelProvider levelProvider, ChallengesConfigs configs, ChallengesSaver saver, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        var level = levelProvider.CurrentLevelNumber;
        if (configs.GetEntries().LastOrDefault(entry => entry.OpenRule.TargetLevel <= level) is not { } earned
            || saver.GetChallengeSave(earned.ChallengeId) is not { IsUnlocked: false } record)
            return;
        record.IsUnlocked = true;
        saver.SaveChallenges();
        signalBus.Fire(new ChallengeUnlocked(configs.GetChallengeLevelsOrderIndexById(earned.ChallengeId), earned, level));
    }
}

/// <summary>
/// Announces an unlocked challenge, once, and holds its chain meanwhile. If the player takes it up, the chain stops. If
/// something else has already opened since the win, the announcement waits for a later one.
/// </summary>
public sealed class TryShowChallengeUnlockedWindowCommand(
    ChallengesSaver saver, UiBuilder uiBuilder, IMultipleProvider<LevelScoreMovementAnimation> coinFlights, PopUpGap gap)
    : LockableCommand
{
    public override void Execute()
    {
        if (saver.GetLastUnlockedChallenge() is not { IsRated: false, ChallengeId: var id }
            || id.Equals(saver.GetLastNotifiedChallenge(), StringComparison.OrdinalIgnoreCase) || !gap.TryTake())
            return;

        Lock();
        foreach (var flight in coinFlights.Instances.Where(flight => flight.Exists()))
            flight.SetState(false);
        saver.SetLastNotifiedChallenge(id);

        var window = uiBuilder.Find<ChallengeUnlockedWindow>() ?? uiBuilder.CreateWindow<ChallengeUnlockedWindow>();
        window.OnMoveToChallenges += Cancel;
        window.Closed += Unlock;
    }
}
