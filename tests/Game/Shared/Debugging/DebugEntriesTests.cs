/*
 * Uses the debug panel as a tester would, on a running game: OpenPanel creates it and switches to
 * the game tab, then the tests type into its entries or call their methods directly. The results
 * are read from the board, the windows and, after a relaunch, the stored state.
 */
using Game.Shared.Debugging;
using Game.Shared.Results;
using Game.SortGame.Progress;
using Game.TrustedTime;
using Nembra.DebugPanel;

namespace Tests.Game.Shared.Debugging;

public sealed class DebugEntriesTests
{
    /// <summary>
    /// Numbers below one are raised to level 1, and text that is no number still leaves the result
    /// window, for level 2.
    /// </summary>
    [Theory]
    [InlineData("40", 40)]
    [InlineData("-3", 1)]
    [InlineData("many", 2)]
    public void The_level_chooser_leaves_a_result_window_for_the_typed_level(string typed, int level)
    {
        using var player = Player.OnBoard("000. 0...");
        player.WinLevel().WaitFor<LevelCompletedWindow>();

        // Selecting everything first makes the typed text replace what the field already holds.
        OpenPanel(player).Click("ChosenLevel").Hit(Key.Control, Key.A).Type(typed).Click("Go").Wait(2);

        Assert.Contains($"Level {level}", player.Texts);
        Assert.False(player.Sees<LevelCompletedWindow>() || player.Sees<DebugPanel>());
        Assert.Contains(player.ReachBoard().Bottles, player.CanClick);
    }

    [Fact]
    public void The_level_entry_restarts_fails_and_completes_the_level()
    {
        using var player = OpenPanel(Player.OnBoard("0001 111. 0...").Pour(0, 1));
        var entry = player.Find<LevelDebug>()!;

        entry.Restart();
        // The pour had left 1, 0 and 3 free spots, so 0, 1 and 3 show the written board is back.
        // The last bottle is skipped because it is not part of that board.
        Assert.Equal([0, 1, 3], player.Wait(1).Bottles.SkipLast(1).Select(bottle => bottle.CountFreeSpots()));

        entry.Fail();
        player.WaitFor<LevelFailedWindow>().Continue();

        player.Wait(3).Find<LevelDebug>()!.Complete();
        player.WaitFor<LevelCompletedWindow>();
        Assert.Equal(Player.QuietLevel + 1, player.LevelNumber);
    }

    [Fact]
    public void The_game_tab_holds_every_entry_and_what_they_store_survives_a_relaunch()
    {
        using var player = OpenPanel(Player.OnBoard("000. 0..."));
        // Components found by the search below but not expected on the game tab have to be listed
        // here.
        Type[] elsewhere =
            [typeof(LevelCompleteDebugInstrument), typeof(LevelCompleteDebugButton), typeof(FreeGiftDebug), typeof(NextLevel)];
        // Reflection finds the concrete components whose names end in Debug, so a new one fails
        // this test until it is put on the tab or excluded above.
        var entries = typeof(LevelDebug).Assembly.GetTypes().Except(elsewhere)
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)) && type.Name.EndsWith("Debug"));
        Assert.Empty(entries.Except(player.FindAll<Component>().Select(component => component.GetType())));

        player.Find<DateTimeDebug>()!.ToggleCheater();
        var stages = player.Find<StagesSettingsDebug>()!;
        stages.Node.GetInChildren<TextField>()!.Text = "8";
        // Setting the text from code does not apply it, so the update is called by hand.
        stages.UpdateStages();
        stages.Node.GetInChildren<Toggle>()!.IsOn = true;
        player.Wait(5).Relaunch();

        Assert.True(player.Resolve<TrustedTimeSaver>().IsCheater);
        Assert.Equal(8, player.Resolve<IStagedProgressSystem>().StagedProgressStep);
    }

    static Player OpenPanel(Player player)
    {
        player.Resolve<IDebugPanelFactory>().Create();
        return player.Step().Click(DebugTabIds.Game).Step();
    }
}
