using Game.Shared.Windows;
using Nembra.Commands;
using RavoltGames.PlatformSpecific;

namespace Game.Shared.LevelFlow;

/// <summary>Holds its chain while the player is being asked for a rating; a gap that something else has taken is passed by.</summary>
public sealed class TryShowRateUsWindowCommand(IRateUsProvider rateUsProvider, PopUpGap gap) : Command
{
    public override Task Execute()
    {
        if (gap.IsTaken)
            return Task.CompletedTask;
        var show = rateUsProvider.TryShow();
        if (!show.IsCompleted)
            gap.TryTake();
        return show;
    }
}
