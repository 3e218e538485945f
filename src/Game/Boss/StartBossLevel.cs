using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Utils;
using RavoltGames.Signals;
using RavoltGames.Tools.Providers;

namespace Game.Boss;

/// <summary>Puts the boss's board in place of the one just won. The standard level's number stays as it is.</summary>
public sealed class StartBossLevel(
    BossLevelProvider bossLevelProvider,
    IBossMode bossMode,
    ILevelProvider levelProvider,
    SignalBus signalBus,
    IProvider<PrefabLevelParent> levelParent,
    LevelBasedConfigs configs) : Command
{
    public override async Task Execute()
    {
        bossMode.Activate();
        bossLevelProvider.Move();
        var level = new Level(bossLevelProvider.CurrentLevel, levelProvider.CurrentLevel.Config, levelProvider.CurrentLevel.Area);
        Log.Info($"<color=green>Loading Boss level {level.LevelNumber} with id: {level.Config.LevelId}, "
            + $"area: {level.Config.AreaId} </color>");
        levelParent.Instance!.SetLevel(level);
        await configs.LevelSettings.LevelLoadingDelay;
        signalBus.Fire(new LevelReadyToStart(level));

        // The offer window has blocked it.
        signalBus.Fire<ResumeInput>();
    }
}
