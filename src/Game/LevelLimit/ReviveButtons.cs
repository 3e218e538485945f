using Game.Shared.Configs;
using Game.Shared.Levels;

namespace Game.LevelLimit;

public sealed class AdditionalTimeButton() : ReviveButton("revive_seconds")
{
    [Inject] LimitedTimeSystem system = null!;
    [Inject] TimeRevivesCounter revives = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] StackvaleConfigs configs = null!;

    protected override int Amount => configs.LimitReviveConfig.AdditionalTime;

    protected override async Task<bool> WatchAd()
    {
        var isWatched = await system.WatchAdToGiveAdditionalTime(Amount, configs.LimitReviveConfig.PauseTimerOnRevive);
        if (isWatched)
            revives.UpdateAdditionalTimeByAdCount(levelProvider.CurrentLevelNumber);
        return isWatched;
    }
}

public sealed class DefaultModeAdditionalMovesButton() : ReviveButton("revive_moves")
{
    [Inject] DefaultModeLimitedMovesSystem system = null!;
    [Inject] MovesRevivesCounter revives = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] StackvaleConfigs configs = null!;

    protected override int Amount => configs.LimitReviveConfig.AdditionalMoves;

    protected override async Task<bool> WatchAd()
    {
        var isWatched = await system.WatchAdToGiveAdditionalMoves(Amount);
        if (isWatched)
            revives.UpdateAdditionalMovesByAdCount(levelProvider.CurrentLevelNumber);
        return isWatched;
    }
}
