/*
 * Checks that the config selection alone decides whether level 7 gets a hard-level title at its
 * start and an indicator once play has begun.
 */
using Game.HardLevelTitles;

namespace Tests.Game.HardLevelTitles;

public sealed class HardLevelTitleTests
{
    /// <summary>
    /// Names match by exact case, so 'level_0007' selects nothing, while IncludeAllLevels needs no
    /// names.
    /// </summary>
    [Theory]
    [InlineData("Levels: ['Level_0007']", true)]
    [InlineData("Levels: [], IncludeAllLevels: true", true)]
    [InlineData("Levels: ['level_0007']", false)]
    public void A_hard_level_is_announced_and_then_keeps_its_caption_on_the_indicator(string selection, bool isHard)
    {
        using var player = new Player().WithConfig("hard_levels_titles_levels_selection", $"{{ SortConfig: {{ {selection} }} }}")
            .WithBoard("0001 111. 0...")
            .Start();

        Assert.Equal(isHard, player.Within(6, () => player.Sees<HardLevelTitleWindow>()));
        // The ordinary caption is held back while the title window shows.
        Assert.Equal(!isHard, player.Texts.Contains("Level 7"));
        player.Wait(0.5f).Pour(0, 1).WaitUntilGone<HardLevelTitleWindow>().Wait(1);

        Assert.Contains("Level 7", player.Texts);
        Assert.Equal(isHard, player.Sees<HardLevelIndicatorView>());
    }
}
