/*
 * Plays boards whose bottles carry a move limit or a timer and checks when such a bottle takes
 * taps, locks and reopens. Time moves when the player waits or steps, so the waits are chosen
 * against the configured phase lengths. Signals for pause and shop are fired directly instead of
 * opening the windows. The timer text is checked alone on a bare host.
 */
using Game.Shared.Signals;
using Game.SortGame.BottleModules;
using Game.SortGame.Levels;
using Game.SortGame.Progress;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Tests.Game.SortGame;

public sealed class ModuleTests
{
    [Fact]
    public void A_limited_bottle_locks_on_its_last_pour_out_and_undo_reopens_it()
    {
        using var player = new Player()
            .WithBoard("012. 2... 1... 0012 ....", level => level.LimitedMovesBottles = [new() { Moves = 2 }]).Launch();
        var bottle = player.Bottles[0];

        // Pouring in costs nothing, and the two 2s leave together as one pour, so one of the two
        // moves is left.
        player.Pour(1, 0).Pour(0, 4);
        Assert.True(bottle.TakesTaps);

        player.Pour(0, 2).Wait(1);
        // An outside call to enable the bottle must not reopen it once its moves are spent.
        bottle.EnableBottle();
        Assert.Equal((false, true, true), (bottle.TakesTaps, bottle.IsBottleFailed(), bottle.BottleCap.IsInSealedPosition));
        Assert.Equal(3, player.Resolve<IStepCountSystem>().StepCount);

        player.Undo().Wait(1);
        Assert.Equal((true, false), (bottle.TakesTaps, bottle.BottleCap.IsInSealedPosition));
        Assert.Contains("1/2", player.Texts);
    }

    [Fact]
    public void A_timed_bottle_alternates_drops_its_lifted_cube_and_keeps_its_last_phase()
    {
        using var player = OnTimedBottle("0101 1010 ....", new() { ActiveSec = 2, InactiveSec = 3, TimerCycles = 2 });
        var bottle = player.Bottles[0];
        Assert.False(bottle.TakesTaps);

        // The bottle starts inactive, opens within 3 seconds, and the 2.1 second wait outlasts its
        // 2 active seconds while a cube is lifted.
        player.WaitUntil(() => bottle.TakesTaps, 3).TapBottle(0).Wait(2.1f);
        Assert.False(bottle.TakesTaps);
        Assert.Equal("0101 1010 ....", player.TapBottle(2).Board);

        // Ten seconds cover two full cycles of 2 + 3, so staying shut means that the phases have
        // run out.
        Assert.False(player.Within(10, () => bottle.TakesTaps));
        Assert.True(bottle.IsBottleFailed());
    }

    [Fact]
    public void The_timer_stands_behind_the_pause_and_the_shop_and_while_the_bottle_is_complete()
    {
        using var player = OnTimedBottle(
            "000. 1110 1... ....", new() { ActiveSec = 5, InactiveSec = 5, TimerCycles = 999, StartActive = true });
        var timer = player.Find<BottleModuleTimer>()!;
        // The var pattern stores the time left before the wait, and the operands run left to
        // right. A phase change within the 0.3 seconds would raise the time and read as standing
        // still.
        bool Runs() => timer.TimeLeft is var before && player.Wait(0.3f) is not null && timer.TimeLeft < before;

        player.Fire(new PauseGame()).Fire(new ChallengesListClosed());
        Assert.False(Runs());
        // The shop opens before the game resumes, so the timer passes from one hold to the other;
        // closing the shop ends the last one.
        player.Fire(new ShopOpened()).Fire(new ResumeGame());
        Assert.False(Runs());
        player.Fire(new ShopClosed());
        Assert.True(Runs());

        // The fourth 0 completes the timed bottle, and undo takes it off again.
        player.Pour(1, 0);
        Assert.False(Runs());
        player.Undo();
        Assert.True(Runs());
    }

    [Fact]
    public void An_empty_timed_bottle_stops_once_the_level_is_won()
    {
        using var player = OnTimedBottle(
            ".... 000. 0...", new() { ActiveSec = 3, InactiveSec = 60, TimerCycles = 999, StartActive = true });

        // Five seconds outlast the 3 active ones, and the 60 inactive ones would still be running,
        // so a timer that went on would be caught here.
        Assert.False(player.Pour(2, 1).Wait(5).Bottles[0].IsDeactivatedByModule);
    }

    [Fact]
    public void The_text_timer_shows_minutes_and_seconds()
    {
        using var game = new Engine.BareHost();
        var label = Label.Create(Engine.BareHost.Type);
        game.Add(label.As(new BottleTimerText(label, "{0}:{1}"))).StartTimer(75.4f, true, default);
        game.Host.Step();

        Assert.Equal("01:15", label.Text);
    }

    /// <summary>
    /// The configs name no bottle, so they apply to bottle 0.
    /// </summary>
    static Player OnTimedBottle(string board, LimitedTimeBottleModuleConfig config) =>
        new Player().WithBoard(board, level => level.LimitedTimeBottles = [config]).Launch();
}
