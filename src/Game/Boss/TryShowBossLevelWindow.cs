using Game.Boss.Views;
using Game.Shared.CoinFlight;
using Game.Shared.Levels;
using Game.SortGame.Levels;
using Nembra.Commands;
using Nembra.Ui;
using Newtonsoft.Json;
using RavoltGames.Tools.Providers;

namespace Game.Boss;

/// <summary>Offers a boss between two standard levels. An offer stops the chain; its answer starts another.</summary>
public sealed class TryShowBossLevelWindow(
    ILevelProvider levelProvider,
    BossModeConfig config,
    IBossLevelLoadingService levels,
    PlayableLevels playable,
    UiBuilder uiBuilder,
    IMultipleProvider<LevelScoreMovementAnimation> flights) : InstantCommand
{
    public override void Run()
    {
        var (setUp, level) = (config.BossLevelSetUp, levelProvider.CurrentLevelNumber);
        if (!setUp.OffersBossBefore(level) || levelProvider.CurrentMode != GameMode.Sort)
            return;

        // Once the offer is taken there is no way back to the standard level but through the boss's board.
        var boss = setUp.BossNumberAt(level);
        if (FindFault(boss) is { } fault)
        {
            Log.Error($"[Boss] Boss {boss} cannot be played and is not offered: {fault}");
            return;
        }

        foreach (var flight in flights.Instances.Where(flight => flight.Exists()).ToList())
            flight.SetState(false);
        uiBuilder.CreateWindow<BossLevelWindow>();
        Cancel();
    }

    string? FindFault(int boss)
    {
        try
        {
            return playable.FindFault(levels.LoadModelForLevel(boss));
        }
        catch (Exception failure) when (failure is ResourceException or JsonException or InvalidOperationException)
        {
            return failure.Message;
        }
    }
}
