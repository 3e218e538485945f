/*
 * Steps a host by hand through tweens and sequences and checks the value they reach and the order
 * in which they call back. The tests build tweens with To, which reads and writes the shared field
 * value, and callbacks with Note, which adds a name to calls when it runs. xUnit makes a new
 * instance for each test case, so host, value and log start afresh every time.
 */
namespace Tests.Engine.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly BareHost bare = new();
    readonly List<string> calls = [];
    float value;

    public void Dispose() => bare.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(1)]
    public void A_sequence_calls_back_in_time_order_however_long_the_frames_are(int frames)
    {
        // On the timeline the first tween runs from 0 to 0.1 s and the second, after the interval,
        // from 0.15 to 0.25 s. The joined call starts with the second and ends at 0.27 s, while
        // the inserted one sits at 0.12 s counted from the start of the sequence. The frames add
        // up to 0.3 s, so with a single frame everything falls due in one step and must still come
        // in order of time.
        Tween.Sequence()
            .Append(To(1, 0.1f).OnStart(Note("a starts")).OnComplete(Note("a ends")))
            .AppendCallback(Note("between"))
            .AppendInterval(0.05f)
            .Append(To(2, 0.1f).OnComplete(Note("b ends")))
            .Join(Tween.DelayedCall(null, 0.12f, Note("joined ends")))
            .InsertCallback(0.12f, Note("inserted"))
            .OnComplete(Note("done"))
            .OnKill(Note("gone"));

        for (var frame = 0; frame < frames; frame++)
            bare.Host.Step(0.3f / frames);

        Assert.Equal(["a starts", "a ends", "between", "inserted", "b ends", "joined ends", "done", "gone"], calls);
        Assert.Equal(2, value);
    }

    [Fact]
    public void A_step_of_a_sequence_starts_from_where_the_last_one_ended_and_rewinding_undoes_both()
    {
        // The relative step goes on from 10 to 20, so half way through it, at 1.5 s, the value is
        // 15.
        var sequence = Tween.Sequence().Append(To(10, 1)).Append(To(10, 1).Relative());

        bare.Host.Run(1.5f);
        Assert.Equal(15, value, 0.3f);

        sequence.Rewind();
        bare.Host.Run(1);
        Assert.Equal(0, value);
    }

    [Fact]
    public void An_endless_yoyo_keeps_its_pace_and_direction_after_days()
    {
        const int Days = 600_000;
        var loops = 0;
        Tween.Value(null, 0, 1, 100, now => value = now).Eased(Ease.Linear).Yoyo().Unscaled()
            .OnLoop(() => loops++);

        // This one step ends 6,001 passes of 100 s, so the next pass runs backwards and 10 s into
        // it the value is 1 - 0.1 = 0.9. Near 600,100 a float moves in steps of 0.0625, so a frame
        // of 1/60 s added to such a total would be lost.
        bare.Host.Step(Days + 100);
        bare.Host.Run(10);

        Assert.Equal(0.9f, value, 0.002f);
        Assert.Equal(Days / 100 + 1, loops);
    }

    [Fact]
    public void An_empty_sequence_and_a_tween_made_in_a_callback_each_wait_for_the_next_update()
    {
        Tween.Sequence().OnComplete(Note("first")).OnComplete(() => Tween.Sequence().OnComplete(Note("second")));
        Assert.Empty(calls);

        bare.Host.Step();
        Assert.Equal(["first"], calls);
        bare.Host.Step();
        Assert.Equal(["first", "second"], calls);
    }

    [Theory]
    [InlineData(false, 0, "gone")]
    [InlineData(true, 5, "step done gone")]
    public void Killing_by_id_ends_an_await_and_calls_back_only_when_it_completes(
        bool complete, float expected, string expectedCalls)
    {
        var ended = Tween.Sequence().Append(To(5, 1)).AppendCallback(Note("step"))
            .OnComplete(Note("done")).OnKill(Note("gone")).WithId("pour").AsTask();

        // The kill comes before any step, so the values expected are 0 or the end value 5. The two
        // seconds after it outlast the tween and would show one that still moves.
        bare.Host.Tweens.Kill("pour", complete);
        bare.Host.Run(2);

        Assert.Equal((expected, expectedCalls, true), (value, string.Join(' ', calls), ended.IsCompleted));
    }

    [Theory]
    [InlineData(false, "once")]
    [InlineData(true, "once rest done")]
    public void A_callback_may_kill_its_own_sequence(bool complete, string expectedCalls)
    {
        var sequence = Tween.Sequence();
        // Delegates joined with + run in order, so "once" is noted before the kill. The sequence
        // is declared first because the lambda captures it.
        sequence.AppendInterval(0.1f).AppendCallback(Note("once") + (() => sequence.Kill(complete)))
            .AppendInterval(0.1f).AppendCallback(Note("rest")).OnComplete(Note("done"));

        bare.Host.Run(1);

        Assert.Equal(expectedCalls, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 8)]
    [InlineData(LoopType.Yoyo, 2, 0)]
    public void Loops_repeat_their_callbacks_and_end_on_the_right_side(LoopType type, int loops, float end)
    {
        Tween.Sequence().AppendCallback(Note("step")).Append(To(8, 0.1f)).Looped(loops, type).OnLoop(Note("loop"));

        bare.Host.Run(1);

        Assert.Equal((end, loops), (value, calls.Count(call => call == "loop")));
        // A restart passes the callback at time 0 in each loop; a yoyo of two passes calls it on
        // the way out and not again on the way back.
        Assert.Equal(type == LoopType.Restart ? loops : 1, calls.Count(call => call == "step"));
    }

    [Fact]
    public void From_speed_delay_and_punch_move_as_they_say()
    {
        value = 4;
        // From swaps the ends: the value jumps to 0 at once, before any step, and moves back to
        // the 4 it had.
        To(0, 1).From();
        Assert.Equal(0, value);
        bare.Host.Run(1.1f);
        Assert.Equal(4, value);

        // With SpeedBased the duration is read as units per second: after the delay of 1 s, one
        // second at 10 per second leads from 4 to 14.
        To(24, duration: 10).SpeedBased().Delayed(1);
        bare.Host.Run(2);
        Assert.Equal(14, value, 0.3f);

        var node = bare.Add(new Node().Rotated(30));
        node.PunchRotation(20, 0.5f);
        bare.Host.Step();
        Assert.InRange(node.Rotation, 31, 50);
        bare.Host.Run(0.5f);
        Assert.Equal(30, node.Rotation);
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_game_time_stands()
    {
        bare.Host.Clock.TimeScale = 0;
        Tween.DelayedCall(null, 0.1f, Note("scaled"));
        Tween.DelayedCall(null, 0.1f, Note("unscaled")).Unscaled();
        Tween.DelayedCall(null, 0.1f, Note("paused")).Unscaled().Pause();

        bare.Host.Run(1);

        Assert.Equal(["unscaled"], calls);
    }

    [Fact]
    public void No_ease_jumps_anywhere_on_its_way_from_0_to_1()
    {
        const int Steps = 1000;
        // A linear ease changes by 0.001 per step, so the limit lets an ease be up to 30 times as
        // steep, but a jump of 0.03 or more fails.
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.True(Enumerable.Range(0, Steps)
                .Max(i => Math.Abs(ease.At((i + 1f) / Steps) - ease.At((float)i / Steps))) < 0.03f));
    }

    ValueTween To(float end, float duration) =>
        Tween.To(null, () => value, shown => value = shown, end, duration).Eased(Ease.Linear);

    Action Note(string call) => () => calls.Add(call);
}
