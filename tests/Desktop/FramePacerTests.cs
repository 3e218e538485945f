using System.Globalization;
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class FramePacerTests
{
    // Each frame is "b" busy, "c" calm, "l" calm and drawn almost whole, "m" calm and drawn in a share just under what counts as
    // large, or "s" still; the paces are those that the frames ask for, in sixtieths of a second.
    [Theory]
    [InlineData("bbb", "111")]
    [InlineData("bccb", "1221")]
    [InlineData("cllcb", "24421")]
    [InlineData("30xs ss b", "30x1 33 1")]
    [InlineData("30xs s b 29xs ss", "30x1 3 1 29x1 13")]
    [InlineData("30xc 30xs s", "30x2 30x1 3")]
    [InlineData("cm lmmc", "22 4442")]
    [InlineData("lmsm bm", "4414 12")]
    public void The_pace_slows_for_a_still_screen_after_half_a_second_and_for_a_calm_one_at_once_the_more_the_more_it_redraws(
        string frames, string paces)
    {
        var pacer = new FramePacer();
        var asked = new List<int>();
        foreach (var frame in Expand(frames))
            asked.Add(pacer.Next(isStill: frame == 's', isCalm: frame is 'c' or 'l' or 'm', redrawnShare: frame switch
            {
                'l' => 0.9f,
                'm' => 0.15f,
                _ => 0.1f,
            }));

        Assert.Equal(Expand(paces), string.Concat(asked));
    }

    // A graphics card draws any frame of the game in well under a millisecond: only a screen that shows nothing new slows.
    [Theory]
    [InlineData("bccb", "1111")]
    [InlineData("cllcb", "11111")]
    [InlineData("30xl 30xs ss c", "30x1 30x1 33 1")]
    public void On_a_graphics_card_every_motion_runs_at_the_full_pace_and_only_a_still_screen_slows(string frames, string paces)
    {
        var pacer = new FramePacer(pacesByCost: false);
        var asked = new List<int>();
        foreach (var frame in Expand(frames))
            asked.Add(pacer.Next(isStill: frame == 's', isCalm: frame is 'c' or 'l', redrawnShare: frame == 'l' ? 1 : 0.1f));

        Assert.Equal(Expand(paces), string.Concat(asked));
    }

    // "30xs" is thirty of "s"; spaces only group.
    static string Expand(string script) => string.Concat(script.Split(' ').Select(part =>
        part.Split('x') is [var count, var each] ? string.Concat(Enumerable.Repeat(each, int.Parse(count, CultureInfo.InvariantCulture)))
            : part));
}
