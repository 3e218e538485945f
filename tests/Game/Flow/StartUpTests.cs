/*
 * Runs the whole game through Player and checks what a launch goes through, from the loader scene
 * to a playable level. Each test builds its own Player, moves it on by waiting for a signal or by
 * playing levels, then reads the signals heard, the texts shown or the host's state. The cover is
 * still closed at LevelCreated and has opened by CheckConnection, so waiting for these two shows
 * the game on either side of the opening.
 */
using Engine.Audio;
using Game.Flow;
using Game.Flow.Splashes;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Platform.Local.Crashes;

namespace Tests.Game.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void A_fresh_install_reaches_level_one_with_the_splash_gone_and_the_music_on()
    {
        using var player = new Player().Start();
        var played = new List<AudioChannel>();
        // Start has already returned here, so a voice begun inside it is not in the list.
        player.Host.Audio.Started += voice => played.Add(voice.Channel);

        player.WaitUntil(() => player.Heard<CheckConnection>().Count > 0);

        Type[] order =
        [
            typeof(GameVersionCheckPassed), typeof(InitializeIapStore), typeof(GameSceneLoaded), typeof(InitializeHome),
            typeof(AppOpeningDone), typeof(LevelStarting), typeof(LevelCreated), typeof(LevelReadyToStart), typeof(LevelStarted),
        ];
        // Filtering to the listed types and then Distinct leaves the first appearance of each, so
        // repeats and other signals in between are allowed, but a missing or swapped one fails.
        Assert.Equal(order, player.Signals.Select(signal => signal.GetType()).Where(order.Contains).Distinct());
        Assert.Equal([Scenes.Loader, Scenes.GameSort], player.Host.Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(player.Sees<SplashView>());
        Assert.Contains("Level 1", player.Texts);
        Assert.DoesNotContain("Stackvale", player.Texts);
        Assert.Single(played, AudioChannel.Music);
    }

    [Fact]
    public void A_press_on_the_cover_that_hides_the_first_level_reaches_nothing_until_it_has_opened()
    {
        using var player = new Player().Start();
        var middle = player.Host.Screen.Size / 2;
        // Null comes from no hit at all as well as from a hit outside a Fader.
        Fader? CoverAt(Vector2 point) => player.Host.Pointer.HitTest(point)?.Node.GetInParents<Fader>();

        player.WaitUntil(() => player.Heard<LevelCreated>().Count > 0);
        Assert.NotNull(CoverAt(middle));

        player.WaitUntil(() => player.Heard<CheckConnection>().Count > 0);
        Assert.Null(CoverAt(middle));
    }

    [Fact]
    public void The_launch_is_collected_while_the_cover_hides_the_first_level_and_no_later_level_is()
    {
        using var player = new Player { CollectsAfterLaunch = true }.Start();
        player.WaitUntil(() => player.Heard<LevelCreated>().Count > 0);
        var fader = player.Host.Scenes.Find<Fader>()!;
        Assert.True(fader.IsClosed);

        // The count for generation 1 includes generation 2 collections, so either kind satisfies
        // the check below.
        var collections = GC.CollectionCount(1);
        player.WaitUntil(() => player.Heard<CheckConnection>().Count > 0);
        Assert.True(GC.CollectionCount(1) > collections);
        Assert.False(fader.IsClosed);

        // The iris stays open as the next level starts, so that start costs no collection.
        player.PlayLevels(1);
        Assert.Equal(2, player.Heard<LevelStarted>().Count);
        Assert.False(fader.IsClosed);
    }

    [Fact]
    public void A_relaunch_goes_on_at_the_next_level_and_counts_a_second_session()
    {
        using var player = new Player().Launch().PlayLevels(2);

        player.Relaunch();

        Assert.Equal(3, player.LevelNumber);
        // Heard starts afresh with a relaunch, so this list covers the second launch alone.
        Assert.Equal([new SessionCountIncremented(2)], player.Heard<SessionCountIncremented>());
    }

    [Fact]
    public void A_save_from_a_retired_mode_comes_back_to_its_sort_level_and_keeps_its_other_numbers()
    {
        var old = new LevelSave { Mode = GameMode.Undefined, TarnelLevel = 40, VessikLevel = 3, TamskLevel = 9, SortLevel = 7 };
        using var player = new Player().WithSave(old).Launch().Relaunch();

        // The copy changes Mode alone, so 40, 3, 9 and 7 must all come through two launches.
        Assert.Equal(old with { Mode = GameMode.Sort }, player.Resolve<LevelProvider>().Serialize());
        Assert.Contains("Level 7", player.Texts);
    }

    [Fact]
    public void An_exception_in_play_is_reported_as_a_crash_but_one_while_quitting_is_not()
    {
        using var player = new Player().Expecting("deliberate").Launch();
        Log.Exception(new InvalidOperationException("deliberate, in play"));
        player.Host.Quitting += () => throw new InvalidOperationException("deliberate, at quit");

        player.Quit();

        // Single needs exactly one line in the crash file, so a report of the exception from
        // Quitting would fail it by adding a second.
        Assert.Contains(
            "in play", Assert.Single(File.ReadAllLines(Path.Combine(player.DataDirectory, LocalCrashReporter.FileName))));
    }
}
