using Game.Shared.Levels;
using Nembra.Commands;
using RavoltGames.PlatformSpecific;

namespace Game.Shared.LevelFlow;

/// <summary>Holds its chain while the player is being asked for a rating.</summary>
public sealed class TryShowRateUsWindowCommand(IRateUsProvider rateUsProvider, PopUpPacingSettings pacing, ILevelProvider levels)
    : Command
{
    public override Task Execute() => pacing.AllowsRating(levels.CurrentLevelNumber) ? rateUsProvider.TryShow() : Task.CompletedTask;
}
