namespace Tests.Playtest;

public sealed class PlayTests
{
    [Fact]
    public void A_new_player_wins_thirty_levels_and_goes_on_from_there_after_a_relaunch()
    {
        using var player = new Player().Launch().PlayLevels(30);

        Assert.Equal(31, player.Relaunch(TimeSpan.FromHours(20)).ReachBoard().LevelNumber);
    }
}
