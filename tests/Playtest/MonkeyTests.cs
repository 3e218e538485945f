using Playtest.Monkeys;

namespace Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 20)]
    [InlineData(3, 50)]
    public void The_game_survives_a_monkey_and_can_still_be_won(int seed, int level)
    {
        using var player = new Player { Seed = seed }.AtLevel(level).Launch();

        new Monkey(player).Run(minutes: 4);

        Assert.True(player.LevelNumber > level);
    }

    [Fact]
    public void One_seed_plays_out_the_same_way_every_time()
    {
        Assert.Equal(Signals(), Signals());

        static List<string> Signals()
        {
            using var player = new Player { Seed = 4 }.AtLevel(10).Launch();
            new Monkey(player).Run(minutes: 1);
            return [.. player.Signals.Select(signal => signal.GetType().Name), $"{player.Host.Clock.Frame}"];
        }
    }
}
