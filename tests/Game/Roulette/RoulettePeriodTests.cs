/*
 * Checks how the wheel's spins are tied to periods of time, and that moving the device clock wins
 * no extra spins. A fake clock starts at ten in the morning, and TimeSwitches shifts it by whole
 * days at a relaunch, counted from the true time and not from the last shift. Some tests go
 * through relaunches and read IRoulette and RouletteTimer; others call BeginPeriod and
 * IncreaseUsedSpinsCounter on RouletteSaver directly, to step through many days cheaply. A full
 * period has four spins, one free and three rewarded.
 */
using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Microsoft.Extensions.Time.Testing;
using Platform.Local.Time;

namespace Tests.Game.Roulette;

public sealed class RoulettePeriodTests
{
    const string Main = "roulette_main_configs";

    /// <summary>
    /// Ten o'clock leaves fourteen hours, or 50,400 seconds, until the default reset at midnight.
    /// Level 8 is one where the wheel is available.
    /// </summary>
    static Player AtTen() =>
        new Player { Time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 18, 10, 0, 0, TimeSpan.Zero)) }.AtLevel(8);

    /// <summary>
    /// The save has one free spin used, so 3 means that its period was kept and 4 that a new one
    /// began. A start at 07:00 today is kept and has 21 hours left, 75,600 seconds. A start at
    /// midnight yesterday has expired under the default length but is kept with Timer: 48. A start
    /// that lies tomorrow means the clock went back, so today counts as spent and gives 0.
    /// </summary>
    [Theory]
    [InlineData("ResetTime: '12:00:00'", null, "12/17/2026 12:00:00", 7_200, 4)]
    [InlineData("", null, "12/18/2026 00:00:00", 50_400, 4)]
    [InlineData("", "12/18/2026 07:00:00", "12/18/2026 07:00:00", 75_600, 3)]
    [InlineData("", "12/17/2026 00:00:00", "12/18/2026 00:00:00", 50_400, 4)]
    [InlineData("", "12/19/2026 00:00:00", "12/18/2026 00:00:00", 50_400, 0)]
    [InlineData("Timer: 48", "12/17/2026 00:00:00", "12/17/2026 00:00:00", 50_400, 3)]
    public void A_launch_keeps_or_renews_the_period(string changes, string? saved, string start, int secondsLeft, int spins)
    {
        using var player = AtTen().WithConfig(Main, $"{{{changes}}}")
            .WithSave(new RouletteSave { LastTimerStartDateTime = saved, UsedSpinsCounter = [new(SpinType.Free, 1)] }).Launch();

        Assert.Equal(start, player.Resolve<RouletteSaver>().Serialize().LastTimerStartDateTime);
        // The clock runs on while the game launches, so the time already played is taken off the
        // expected value.
        Assert.Equal(secondsLeft - player.Host.Clock.UnscaledTime, player.Resolve<RouletteTimer>().SecondsLeft, tolerance: 1.5);
        Assert.Equal(spins, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        Assert.Single(player.Heard<RouletteInitCompleted>());
    }

    [Fact]
    public void Spins_stay_used_over_a_relaunch_and_a_new_period_restores_them_and_keeps_the_history()
    {
        using var player = AtTen().WithWheel().Launch().OpenWheel().RigWheel(2).SpinWheel();

        // The wheel opens by itself only while the free spin is there, so it stays shut after this
        // relaunch and opens after the last one.
        Assert.False(player.Relaunch().Wait(2).Sees<RouletteWindow>());
        Assert.Contains(player.OpenWheel().Texts, text => text.StartsWith("13:59:", StringComparison.Ordinal));
        Assert.Equal(3, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());

        // Fourteen hours in the background reach midnight exactly, where the next period starts.
        player.Minimise(TimeSpan.FromHours(14)).WaitUntil(() => player.Texts.Contains("Your free spin is ready!"));
        Assert.Equal(4, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        // The new period resets the spins used but not the sectors won, so sector 2 from before is
        // still in the history.
        Assert.Equal([2], player.Resolve<RouletteSaver>().SelectedSectors);
        Assert.True(player.Relaunch().Wait(2).Sees<RouletteWindow>());
    }

    [Fact]
    public void A_clock_that_goes_back_and_forth_finds_each_day_as_it_was_left()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var days = new List<(int, int)>();
        // Each pair is a shift in days and the spins to take there. Tomorrow is visited first and
        // two spins are used, today and then tomorrow are visited again, and the day after comes
        // last.
        foreach (var (offsetDays, spinsTaken) in (ReadOnlySpan<(int, int)>)[(1, 2), (0, 0), (1, 0), (2, 0)])
        {
            player.WithSwitches(new TimeSwitches { OffsetSeconds = offsetDays * 86_400 }).Relaunch();
            var wheel = player.Resolve<IRoulette>();
            // The counts are noted before the spins are taken, so they show the day as it was
            // found.
            days.Add((wheel.GetAvailableSpinsCount(SpinType.Free), wheel.GetOverallAvailableSpinsCount()));
            for (var spin = 0; spin < spinsTaken; spin++)
                wheel.UseSpin(spin == 0 ? SpinType.Free : SpinType.Rewarded);
        }

        // The 18th had its free spin used before, the 19th two spins; the 20th is new.
        Assert.Equal([(1, 4), (0, 3), (0, 2), (1, 4)], days);
    }

    // Where it lands the period is spent, as one from before that cannot be told from one never seen, and so is the next.
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(400)]
    public void A_clock_set_back_finds_no_new_period_where_it_lands_nor_the_next_then_the_day_as_it_was(
        int days)
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var spinsLeft = new List<int>();
        foreach (var offsetDays in (ReadOnlySpan<int>)[-days, -days + 1, 0, 1])
        {
            player.WithSwitches(new TimeSwitches { OffsetSeconds = offsetDays * 86_400 }).Relaunch();
            spinsLeft.Add(player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        }

        // For a shift of one day the second stop is already today, with its 3 spins left. For 40
        // or 400 it is another unknown day, which counts as spent.
        Assert.Equal([0, days == 1 ? 3 : 0, 3, 4], spinsLeft);
    }

    // Each day from before the first one known is spent, however the clock steps through them, and the countdown passes
    // over them to the first day with a spin left; a player who never spun knows only the day that was left.
    [Theory]
    [InlineData(new int[0], 0, 0)]
    [InlineData(new[] { 4 }, 0, 1)]
    [InlineData(new[] { 1, 1, 2, 1, 4 }, -4, -4)]
    public void A_clock_set_back_pays_no_day_before_those_known_as_it_steps_forward(int[] history, int firstKnown, int nextNew)
    {
        using var player = AtTen().WithWheel().Launch();
        var saver = player.Resolve<RouletteSaver>();
        var allSpins = player.Resolve<RouletteConfigs>().Spins.SpinsList;
        var all = allSpins.Sum(spins => spins.Count);
        var today = saver.LastTimerStartDateTime;
        // Each entry starts the next day and uses that many spins on it, and today moves along, so
        // it ends as the last day of the history.
        foreach (var spins in history)
        {
            saver.BeginPeriod(today = today.AddDays(1), allSpins);
            for (var spin = 0; spin < spins; spin++)
                saver.IncreaseUsedSpinsCounter(spin == 0 ? SpinType.Free : SpinType.Rewarded);
        }

        var used = new List<int>();
        for (var day = -40; day <= 1; day++)
        {
            saver.BeginPeriod(today.AddDays(day), allSpins);
            used.Add(saver.GetOverallUsedSpinsNumber());
            // Asked from the earliest day, the countdown has to skip the spent ones. With a
            // history of 4 today is used up, so the next spin is tomorrow; with 1, 1, 2, 1, 4 it
            // is four days before today, where one of four spins was used.
            if (day == -40)
                Assert.Equal(today.AddDays(nextNew), saver.NextSpinsAt(today.AddDays(day), TimeSpan.FromDays(1), allSpins));
        }

        // Index 40 is today, as the loop began at day -40. With firstKnown at -4 the slice covers
        // days -40 to -5, and each must have its spins spent.
        Assert.All(used[..(40 + firstKnown)], spent => Assert.Equal(all, spent));
        Assert.Equal(history.Length > 0 ? history[^1] : 0, used[40]);
        Assert.Equal(0, used[41]);
    }

    [Fact]
    public void A_clock_that_was_a_year_ahead_and_is_set_right_finds_the_day_as_it_was_and_spins_from_the_next()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var spinsLeft = new List<int>();
        // Visiting a day a year ahead must not mark the days between as spent: today still has its
        // 3, and the next two days are new with 4 each.
        foreach (var offsetDays in (ReadOnlySpan<int>)[365, 0, 1, 2])
        {
            player.WithSwitches(new TimeSwitches { OffsetSeconds = offsetDays * 86_400 }).Relaunch();
            var wheel = player.Resolve<IRoulette>();
            spinsLeft.Add(wheel.GetOverallAvailableSpinsCount());
            wheel.UseSpin(SpinType.Free);
        }

        Assert.Equal([4, 3, 4, 4], spinsLeft);
    }

    [Fact]
    public void The_countdown_ends_when_a_spin_comes_again_past_a_day_whose_spins_were_all_used_ahead_of_time()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        player.WithSwitches(new TimeSwitches { OffsetSeconds = 86_400 }).Relaunch();
        var wheel = player.Resolve<IRoulette>();
        // Takes the free spin while there is one and then the rewarded ones, until tomorrow has
        // none left.
        while (wheel.IsAnyAvailableSpinsExists)
            wheel.UseSpin(wheel.GetAvailableSpinsCount(SpinType.Free) > 0 ? SpinType.Free : SpinType.Rewarded);

        player.WithSwitches(new TimeSwitches()).Relaunch();
        var (spins, secondsLeft) = (Spins(), player.Resolve<RouletteTimer>().SecondsLeft);
        // Stops a minute before the countdown ends, then goes a minute past it, so the two counts
        // lie on either side of the change.
        player.Minimise(TimeSpan.FromSeconds(secondsLeft - 60));
        var justBefore = Spins();
        player.Minimise(TimeSpan.FromSeconds(120));

        // The 18th as it was left, until the 20th: the 19th had every spin used.
        Assert.Equal(3, spins);
        // Fourteen hours to midnight and one whole day more, as the day that starts at midnight
        // has nothing to give.
        Assert.Equal(50_400 + 86_400, secondsLeft, tolerance: 60);
        Assert.Equal(3, justBefore);
        player.Wait(1);
        Assert.Equal(4, Spins());

        int Spins() => player.Resolve<IRoulette>().GetOverallAvailableSpinsCount();
    }

    [Fact]
    public void So_many_periods_are_remembered_and_one_that_begins_before_them_all_has_no_spins_left()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var saver = player.Resolve<RouletteSaver>();
        var allSpins = player.Resolve<RouletteConfigs>().Spins.SpinsList;
        var today = saver.LastTimerStartDateTime;
        // Runs one day past the limit, so more periods are begun than can be kept and the oldest
        // have to go.
        for (var day = 1; day <= RouletteSaver.RememberedPeriods + 1; day++)
        {
            saver.BeginPeriod(today.AddDays(day), allSpins);
            saver.IncreaseUsedSpinsCounter(SpinType.Free);
        }

        var all = allSpins.Sum(spins => spins.Count);
        var used = new List<int>();
        // Remembered; then landed on by a clock set back; then the next day, whose spin was forgotten, not given again.
        foreach (var day in (ReadOnlySpan<int>)[2, 0, 1])
        {
            saver.BeginPeriod(today.AddDays(day), allSpins);
            used.Add(saver.GetOverallUsedSpinsNumber());
        }

        // Day 2 is still remembered with its one spin used. Days 0 and 1 are not, and report the
        // full number as used, so forgetting a period never hands its spins back.
        Assert.Equal([1, all, all], used);
        Assert.Equal(RouletteSaver.RememberedPeriods, saver.Serialize().EarlierPeriods.Count);
    }

    [Fact]
    public void A_wheel_that_is_off_stays_away()
    {
        using var player = AtTen().PastShopTutorial().WithConfig(Main, "{IsEnabled: false}").Launch();

        // Even when switched off, the wheel announces once that its start is complete; what must
        // not follow is an update, a button or a window.
        Assert.Single(player.Wait(2).Heard<RouletteInitCompleted>());
        Assert.Empty(player.Heard<RouletteUpdated>());
        Assert.False(player.Sees<OpenRouletteButton>() || player.Sees<RouletteWindow>());
    }

    /// <summary>
    /// One value is no time at all and the other has the right shape but is out of range; both must
    /// be refused with a message and leave the wheel working.
    /// </summary>
    [Theory]
    [InlineData("'noon'")]
    [InlineData("'99:99:99'")]
    public void A_reset_time_that_is_no_time_of_day_gives_way_to_the_shipped_one_and_the_wheel_comes(string resetTime)
    {
        using var player = AtTen().PastShopTutorial().WithConfig(Main, $"{{ResetTime: {resetTime}}}")
            .Expecting("not a time of day").Launch();

        Assert.Single(player.Wait(2).Heard<RouletteInitCompleted>());
        // The row carries the quotes that the config needs, while the message quotes the bare
        // value, so they are trimmed.
        Assert.Contains(player.Messages, message => message.Contains($"value.ResetTime is \"{resetTime.Trim('\'')}\""));
        Assert.True(player.Sees<OpenRouletteButton>());
    }
}
