/*
 * Builds the current level's area through PrefabLevelParent, waits for the configured loading
 * delay and then fires LevelReadyToStart, the signal that PrepareCurrentLevelCommand waits for.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Utils;
using RavoltGames.Tools.Providers;

namespace Game.Shared.LevelFlow;

public sealed class LoadLevelCommand(
    ILevelProvider levelProvider,
    SignalBus signalBus,
    IProvider<PrefabLevelParent> levelParent,
    LevelBasedConfigs configs) : Command
{
    Level Level => levelProvider.CurrentLevel;

    public override async Task Execute()
    {
        Log.Info($"<color=green>Loading level {Level.LevelNumber} with id: {levelProvider.LevelContent.LvlId}, "
            + $"area: {Level.Config.AreaId} </color>");
        // The scene must already offer a level parent; without one this throws and the ready
        // signal is never fired.
        levelParent.Instance!.SetLevel(Level);
        await configs.LevelSettings.LevelLoadingDelay;
        signalBus.Fire(new LevelReadyToStart(Level));
    }
}
