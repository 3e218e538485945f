/*
 * Exercises a whole headless host from outside: its clock, background work, quitting, preferences,
 * resources, links, allocation and the test for a calm screen. Time moves only when a test calls
 * Step or Run, so waits are exact in frames and need no sleeping. Whatever works on the current
 * host needs MakeCurrent first. Failures that the host catches end up in the Errors of its
 * BareHost, where the tests count them.
 */
using Engine.Audio;

namespace Tests.Engine;

public sealed class HostTests : IDisposable
{
    readonly BareHost bare = new();

    HeadlessHost Host => bare.Host;
    string PreferencesFile => Path.Combine(bare.DataDirectory, Preferences.FileName);

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// The second host takes two steps for each one of the first, hence 12 numbers against 6, and
    /// the first six agree because both hosts have seed 0. The error is logged while the other host
    /// is current, so it is counted there alone.
    /// </summary>
    [Fact]
    public void Two_hosts_side_by_side_share_nothing_and_one_seed_gives_one_run()
    {
        using var other = new BareHost();
        var (rolls, otherRolls) = (new List<int>(), new List<int>());
        Host.MakeCurrent();
        Roll(rolls).Forget();
        other.Host.MakeCurrent();
        Roll(otherRolls).Forget();
        Log.Error("only the other's");

        for (var frame = 0; frame < 6; frame++)
        {
            Host.Step();
            other.Host.Step();
            other.Host.Step();
        }

        Assert.Equal((6, 12), (rolls.Count, otherRolls.Count));
        Assert.Equal(rolls, otherRolls.Take(6));
        Assert.Equal((0, 1), (bare.Errors.Count, other.Errors.Count));

        static async Task Roll(List<int> rolls)
        {
            while (true)
            {
                await Task.Yield();
                // Reads the current host anew after each yield, so the numbers match only if every
                // host makes itself current while it steps. The global prefix is needed because
                // Engine alone would mean Tests.Engine here, and Host the property of the test
                // class.
                rolls.Add(global::Engine.Host.Current.Random.Next());
            }
        }
    }

    [Fact]
    public void Pool_work_comes_back_in_the_next_frame_on_the_main_thread_in_the_order_it_was_started()
    {
        using var secondIsDone = new ManualResetEventSlim();
        var back = new List<(string, int, int)>();
        Host.MakeCurrent();
        // The first job cannot end before the second has set the event, so the work finishes in
        // the reverse of the order in which it was started. The list must still read slow, then
        // quick, both in frame 1, so a single Step has to wait for the two of them.
        Await("slow", () => secondIsDone.Wait()).Forget();
        Await("quick", secondIsDone.Set).Forget();
        Assert.Empty(back);

        Host.Step();

        var thread = Environment.CurrentManagedThreadId;
        Assert.Equal([("slow", 1, thread), ("quick", 1, thread)], back);

        async Task Await(string name, Action work)
        {
            await Host.RunInBackground(() =>
            {
                work();
                return 0;
            });
            back.Add((name, Host.Clock.Frame, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void Frozen_game_time_holds_scaled_waits_only_and_a_nonsense_delay_holds_up_no_other()
    {
        // A delay that is not a number compares false with everything, which could upset an
        // ordered queue of waits. It is started first so that the two real delays have to get past
        // it.
        _ = Host.Clock.Delay(float.NaN);
        var (scaled, unscaled) = (Host.Clock.Delay(1), Host.Clock.DelayUnscaled(1));

        using (Host.Clock.Freeze())
            Host.Run(2);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));

        // The frozen two seconds count for nothing towards the scaled wait, so it needs its full
        // second now. The extra 0.05 leaves room for rounding to whole frames.
        Host.Run(1.05f);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_pause_or_quit_from_the_others()
    {
        var heard = new List<string>();
        Host.PauseChanged += _ => throw new InvalidOperationException();
        Host.PauseChanged += _ => heard.Add("pause");
        Host.Quitting += () => throw new InvalidOperationException();
        Host.Quitting += () => heard.Add("quit");

        Host.SetPaused(true);
        // Disposing is what raises Quitting. The fixture disposes the same host again afterwards,
        // so a second call has to be harmless.
        Host.Dispose();

        Assert.Equal(["pause", "quit"], heard);
        Assert.Equal(2, bare.Errors.Count);
    }

    [Fact]
    public void Preferences_reach_the_disk_soon_after_a_change_and_at_quit()
    {
        Host.Preferences.SetInt("undos", 3);
        // One second of host time must be enough for the change to be written without any
        // quitting.
        Host.Run(1);
        Assert.Contains("undos", File.ReadAllText(PreferencesFile));

        Host.Preferences.SetString("seen", "2026-03-02T10:00:00Z");
        // No frame runs between this change and the restart, so only the save at quit can bring
        // the string back.
        bare.Restart();

        Assert.Equal((3, "2026-03-02T10:00:00Z"), (Host.Preferences.GetInt("undos"), Host.Preferences.GetString("seen")));
    }

    /// <summary>
    /// The three cases are an empty file, JSON that is cut short, and valid JSON that is not an
    /// object. The running host has no changes of its own to save, so its quitting leaves the
    /// garbage for the next host to find. The name ending in 1 is taken, so the copy must go to 2
    /// and leave the older one as it was.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"undos\": ")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_kept_aside_beside_an_older_damaged_copy_and_logged(string garbage)
    {
        File.WriteAllText(PreferencesFile + ".damaged1", "older");
        File.WriteAllText(PreferencesFile, garbage);

        bare.Restart();

        Assert.Equal(("older", garbage),
            (File.ReadAllText(PreferencesFile + ".damaged1"), File.ReadAllText(PreferencesFile + ".damaged2")));
        Assert.Contains(Preferences.FileName, Assert.Single(bare.Errors));
    }

    [Fact]
    public void A_bad_resource_is_an_error_that_names_it_and_no_path_leaves_the_assets()
    {
        Assert.Contains("Sounds/none.wav", Assert.Throws<ResourceException>(() => AudioClip.Load("Sounds/none")).Message);
        // The file exists, but NoKeys has no property for what it holds, so the keys themselves
        // are the error.
        Assert.Contains("Configs/undo.json",
            Assert.Throws<ResourceException>(() => Host.Resources.Settings<NoKeys>("Configs/undo")).Message);
        Assert.Contains("leaves", Assert.Throws<ResourceException>(() => Host.Resources.ReadText("../Stackvale.deps")).Message);
    }

    [Theory]
    [InlineData("https://example.com/?a=b;c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        Host.OpenUrl(address);

        Assert.Equal(isOpened, ((HeadlessDesktop)Host.Desktop).Opened.Count == 1);
    }

    /// <summary>
    /// Step and Draw are both measured, with a tween that turns the canvas and calls back on each
    /// loop, so neither the loop callback nor the drawing may allocate once warm.
    /// </summary>
    [Fact]
    public void A_frame_of_running_tweens_layouts_and_texts_allocates_nothing()
    {
        var canvas = bare.Show(Stack.Column(10,
            Label.Create(BareHost.Type, "Level 1").Wide(300), Image.Create(new Sprite("Art/AppIcon")).Sized(90)));
        canvas.RotateTo(5, 0.2f).Yoyo().OnLoop(() => { });

        Assert.Equal(0, Allocation.OnceWarm(Frames));

        void Frames()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Host.Step();
                Host.Draw();
            }
        }
    }

    [Fact]
    public void A_screen_is_calm_only_while_all_that_moves_idles_and_two_seconds_after_any_input()
    {
        var (pulse, moved) = (0f, 0f);
        Host.MakeCurrent();
        // A yoyo tween counts as idle motion, so this pulse runs through the whole test without
        // ever making the screen busy.
        Tween.To(null, () => pulse, shown => pulse = shown, 1, 0.5f).Yoyo();
        // Wrong moments are gathered and asserted at the end, so one failing run names all of them
        // instead of the first.
        var busy = new List<string>();
        void Expect(bool calm, string moment)
        {
            if (Host.IsCalm != calm)
                busy.Add(moment);
        }

        Host.Run(1.9f);
        Expect(calm: false, "before two seconds from the start");
        Host.Run(0.2f);
        Expect(calm: true, "with only a pulse, two seconds on");

        Host.Pointer.FeedMove(new Vector2(100, 100));
        Host.Step();
        Expect(calm: false, "just after the pointer moved");
        Host.Run(2.1f);
        // Feeding the position that the pointer already has is no input, so the two seconds do not
        // start again.
        Host.Pointer.FeedMove(new Vector2(100, 100));
        Host.Step();
        Expect(calm: true, "after a pointer that stays where it was");

        Host.Keyboard.FeedKey(Key.Escape, isDown: true);
        Host.Step();
        Expect(calm: false, "just after a key");
        // The key is never released, so a key that is merely held down does not count as fresh
        // input either.
        Host.Run(2.1f);
        Expect(calm: true, "two seconds after the key");

        var move = Tween.To(null, () => moved, shown => moved = shown, 1, 1);
        Host.Step();
        Expect(calm: false, "while something is on its way");
        move.Pause();
        Host.Step();
        Expect(calm: true, "while it is paused");
        move.Play();
        Host.Run(1.1f);
        Expect(calm: true, "once it has arrived");

        Tween.DelayedCall(null, 5, () => { });
        var drift = 0f;
        Tween.To(null, () => drift, shown => drift = shown, 1, 1).Idling();
        Host.Step();
        Expect(calm: true, "with a call that waits and a tween of an idle series");

        var mover = bare.Add(new Node()).Attach(new Mover());
        Host.Step();
        Expect(calm: false, "while an update moves something");
        mover.IsEnabled = false;
        Host.Step();
        Expect(calm: true, "once it no longer does");

        // The mover is still disabled here. Its routine steps all the same, so it is the routine
        // and not Update that makes the screen busy.
        var stepping = mover.StartRoutine(EveryFrame());
        Host.Step();
        Expect(calm: false, "while a routine steps in every frame");
        stepping.Stop();
        mover.StartRoutine(Waiting());
        Host.Step();
        Expect(calm: true, "while a routine only waits");

        Assert.Empty(busy);
        // Shows that the tween really arrived, since a tween that had stayed paused would have
        // looked just as calm.
        Assert.Equal(1, moved);

        static IEnumerable<Wait> EveryFrame()
        {
            while (true)
                yield return Wait.Frame;
        }

        static IEnumerable<Wait> Waiting()
        {
            while (true)
                yield return Wait.Seconds(10);
        }
    }

    sealed class Mover : Component
    {
        protected override void Update() => Host.ReportMotion();
    }

    sealed class NoKeys : SettingsAsset;
}
