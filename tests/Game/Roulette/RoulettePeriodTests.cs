using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Microsoft.Extensions.Time.Testing;
using Platform.Local.Time;

namespace Tests.Game.Roulette;

public sealed class RoulettePeriodTests
{
    const string Main = "roulette_main_configs";

    static Player AtTen() =>
        new Player { Time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 18, 10, 0, 0, TimeSpan.Zero)) }.AtLevel(8);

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
        Assert.Equal(secondsLeft - player.Host.Clock.UnscaledTime, player.Resolve<RouletteTimer>().SecondsLeft, tolerance: 1.5);
        Assert.Equal(spins, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        Assert.Single(player.Heard<RouletteInitCompleted>());
    }

    [Fact]
    public void Spins_stay_used_over_a_relaunch_and_a_new_period_restores_them_and_keeps_the_history()
    {
        using var player = AtTen().WithWheel().Launch().OpenWheel().RigWheel(2).SpinWheel();

        Assert.False(player.Relaunch().Wait(2).Sees<RouletteWindow>());
        Assert.Contains(player.OpenWheel().Texts, text => text.StartsWith("13:59:", StringComparison.Ordinal));
        Assert.Equal(3, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());

        player.Minimise(TimeSpan.FromHours(14)).WaitUntil(() => player.Texts.Contains("Your free spin is ready!"));
        Assert.Equal(4, player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        Assert.Equal([2], player.Resolve<RouletteSaver>().SelectedSectors);
        Assert.True(player.Relaunch().Wait(2).Sees<RouletteWindow>());
    }

    [Fact]
    public void A_clock_that_goes_back_and_forth_finds_each_day_as_it_was_left()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var days = new List<(int, int)>();
        foreach (var (offsetDays, spinsTaken) in (ReadOnlySpan<(int, int)>)[(1, 2), (0, 0), (1, 0), (2, 0)])
        {
            player.WithSwitches(new TimeSwitches { OffsetSeconds = offsetDays * 86_400 }).Relaunch();
            var wheel = player.Resolve<IRoulette>();
            days.Add((wheel.GetAvailableSpinsCount(SpinType.Free), wheel.GetOverallAvailableSpinsCount()));
            for (var spin = 0; spin < spinsTaken; spin++)
                wheel.UseSpin(spin == 0 ? SpinType.Free : SpinType.Rewarded);
        }

        // The 18th had its free spin used before, the 19th two spins; the 20th is new.
        Assert.Equal([(1, 4), (0, 3), (0, 2), (1, 4)], days);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(400)]
    public void A_clock_set_back_finds_no_new_period_however_far_and_then_the_day_as_it_was(int days)
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var spinsLeft = new List<int>();
        foreach (var offsetDays in (ReadOnlySpan<int>)[-days, -days + 1, 0, 1])
        {
            player.WithSwitches(new TimeSwitches { OffsetSeconds = offsetDays * 86_400 }).Relaunch();
            spinsLeft.Add(player.Resolve<IRoulette>().GetOverallAvailableSpinsCount());
        }

        Assert.Equal([0, days == 1 ? 3 : 0, 3, 4], spinsLeft);
    }

    [Fact]
    public void A_save_without_the_latest_period_takes_it_from_the_periods_it_holds()
    {
        using var player = AtTen().WithWheel().WithSave(new RouletteSave
        {
            IsTutorialShown = true,
            LastTimerStartDateTime = "12/17/2026 00:00:00",
            EarlierPeriods = [new("12/19/2026 00:00:00", [new(SpinType.Free, 1)])],
        }).Launch();

        Assert.Equal(0, player.Resolve<IRoulette>().GetAvailableSpinsCount(SpinType.Free));
        Assert.Equal("12/19/2026 00:00:00", player.Resolve<RouletteSaver>().Serialize().LatestPeriodStart);
    }

    [Fact]
    public void So_many_periods_are_remembered_and_an_older_one_has_no_spins_left()
    {
        using var player = AtTen().WithWheel(spinsUsed: 1).Launch();
        var saver = player.Resolve<RouletteSaver>();
        var allSpins = player.Resolve<RouletteConfigs>().Spins.SpinsList;
        var today = saver.LastTimerStartDateTime;
        for (var day = 1; day <= RouletteSaver.RememberedPeriods + 1; day++)
        {
            saver.BeginPeriod(today.AddDays(day), allSpins);
            saver.IncreaseUsedSpinsCounter(SpinType.Free);
        }

        saver.BeginPeriod(today.AddDays(2), allSpins);
        Assert.Equal(1, saver.GetOverallUsedSpinsNumber());
        saver.BeginPeriod(today, allSpins);
        Assert.Equal(allSpins.Sum(spins => spins.Count), saver.GetOverallUsedSpinsNumber());
        Assert.Equal(RouletteSaver.RememberedPeriods, saver.Serialize().EarlierPeriods.Count);
    }

    [Fact]
    public void A_wheel_that_is_off_stays_away()
    {
        using var player = AtTen().PastShopTutorial().WithConfig(Main, "{IsEnabled: false}").Launch();

        Assert.Single(player.Wait(2).Heard<RouletteInitCompleted>());
        Assert.Empty(player.Heard<RouletteUpdated>());
        Assert.False(player.Sees<OpenRouletteButton>() || player.Sees<RouletteWindow>());
    }

    [Theory]
    [InlineData("'noon'")]
    [InlineData("'99:99:99'")]
    public void A_reset_time_that_is_no_time_of_day_gives_way_to_the_shipped_one_and_the_wheel_comes(string resetTime)
    {
        using var player = AtTen().PastShopTutorial().WithConfig(Main, $"{{ResetTime: {resetTime}}}")
            .Expecting("not a time of day").Launch();

        Assert.Single(player.Wait(2).Heard<RouletteInitCompleted>());
        Assert.Contains(player.Messages, message => message.Contains($"value.ResetTime is \"{resetTime.Trim('\'')}\""));
        Assert.True(player.Sees<OpenRouletteButton>());
    }
}
