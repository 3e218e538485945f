using Game.Shared.Results;
using Nembra.DebugPanel;

namespace Tests.Game.Shared.Debugging;

public sealed class DebugEntriesTests
{
    [Theory]
    [InlineData("40", 40)]
    [InlineData("-3", 1)]
    [InlineData("many", 2)]
    public void The_level_chooser_leaves_a_result_window_for_the_typed_level(string typed, int level)
    {
        using var player = Player.OnBoard("000. 0...");
        player.WinLevel().WaitFor<LevelCompletedWindow>();
        player.Resolve<IDebugPanelFactory>().Create();

        player.Step().Click(DebugTabIds.Game).Click("ChosenLevel").Hit(Key.Control, Key.A).Type(typed).Click("Go").Wait(2);

        Assert.Contains($"Level {level}", player.Texts);
        Assert.False(player.Sees<LevelCompletedWindow>() || player.Sees<DebugPanel>());
        Assert.Contains(player.ReachBoard().Bottles, player.CanClick);
    }
}
