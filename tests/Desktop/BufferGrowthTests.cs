using System.Diagnostics;
using Desktop.Sound;

namespace Tests.Desktop;

public sealed class BufferGrowthTests
{
    // The calls of the device, by the milliseconds after the last one ("10x20" is ten of 20 ms), with the buffer it was
    // opened with; the buffer then wanted, 0 for none.
    [Theory]
    [InlineData(40, false, "100x10", 0)]
    [InlineData(40, false, "10x10 60 100x10 70", 80)]
    [InlineData(40, false, "10x10 60 10x10 60 10x10", 80)]
    [InlineData(40, false, "10x10 40 10x10 40", 0)]
    [InlineData(40, false, "10x10 60 300x20 60", 0)]
    [InlineData(40, false, "10x10 60 300x20 60 100x10 60", 80)]
    [InlineData(80, false, "10x10 90 10x10 90", 160)]
    [InlineData(80, false, "10x10 60 10x10 70", 0)]
    [InlineData(120, false, "10x10 130 10x10 130", 160)]
    [InlineData(160, false, "10x10 500 10x10 500", 0)]
    [InlineData(40, true, "10x10 200 10x10 200 10x10 200", 0)]
    public void The_buffer_doubles_up_to_a_cap_when_the_device_comes_late_twice_within_seconds_unless_the_player_set_it(
        int milliseconds, bool setByPlayer, string gaps, int wanted)
    {
        var growth = new BufferGrowth(milliseconds, setByPlayer);
        var now = Stopwatch.GetTimestamp();
        growth.Called(now);
        foreach (var gap in Expand(gaps))
            growth.Called(now += gap * Stopwatch.Frequency / 1000);

        Assert.Equal(wanted, growth.Wanted);
    }

    static IEnumerable<int> Expand(string gaps) => gaps.Split(' ').SelectMany(part =>
        part.Split('x') is [var count, var each] ? Enumerable.Repeat(int.Parse(each), int.Parse(count)) : [int.Parse(part)]);
}
