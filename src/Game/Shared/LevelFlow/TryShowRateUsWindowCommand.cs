using Nembra.Commands;
using RavoltGames.PlatformSpecific;

namespace Game.Shared.LevelFlow;

/// <summary>Holds its chain while the player is being asked for a rating.</summary>
public sealed class TryShowRateUsWindowCommand(IRateUsProvider rateUsProvider) : Command
{
    public override Task Execute() => rateUsProvider.TryShow();
}
