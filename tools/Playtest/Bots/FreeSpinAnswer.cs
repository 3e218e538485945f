using Game.Roulette;
using Game.Roulette.Views;

namespace Playtest.Bots;

/// <summary>Uses a free spin before closing the prize wheel.</summary>
sealed class FreeSpinAnswer : IAnswer
{
    public bool TryAnswer(Player player)
    {
        if (!player.Sees<RouletteWindow>() || player.Resolve<IRoulette>().GetAvailableSpinsCount(SpinType.Free) <= 0
            || !player.CanClick("Spin"))
            return false;

        player.Click("Spin");
        return true;
    }
}
