/*
 * Revives a level in return for an ad, with one button for extra seconds and one for extra moves.
 * Each button passes its configured amount to its limit system and awaits the result. Only a true
 * result is entered in the matching counter, under the current level, so an ad that was not
 * watched uses up no revive.
 */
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

    public void UpdateUsedProposalsCounter() => revives.UpdateAdditionalTimeByAdCount(levelProvider.CurrentLevelNumber);

    protected override Task<bool> WatchAd() => AddTime();

    async Task<bool> AddTime()
    {
        var isWatched = await system.WatchAdToGiveAdditionalTime(Amount, configs.LimitReviveConfig.PauseTimerOnRevive);
        // The level number is read after the await, so the revive is counted for the level that is
        // current when the ad ends.
        if (isWatched)
            UpdateUsedProposalsCounter();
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

    protected override Task<bool> WatchAd() => AddMoves();

    async Task<bool> AddMoves()
    {
        var isWatched = await system.WatchAdToGiveAdditionalMoves(Amount);
        if (isWatched)
            revives.UpdateAdditionalMovesByAdCount(levelProvider.CurrentLevelNumber);
        return isWatched;
    }
}
