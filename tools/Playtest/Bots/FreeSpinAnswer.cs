using Game.Roulette;
using Game.Roulette.Views;

namespace Playtest.Bots;

/// <summary>Uses the prize wheel's free spin, and sits through it, before the window is closed.</summary>
sealed class FreeSpinAnswer : IAnswer
{
    public bool TryAnswer(Player player)
    {
        if (player.Host.Pointer.HitTest(player.Host.Screen.Size / 2)?.Node.GetInParents<RouletteWindow>() is null)
            return false;

        if (player.CanClick("roulette_take"))
            player.Click("roulette_take");
        else if (player.CanClick("Spin") && player.Resolve<IRoulette>().GetAvailableSpinsCount(SpinType.Free) > 0)
            player.Click("Spin");
        else
            return !player.CanClick("Close");
        return true;
    }
}
