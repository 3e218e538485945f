/*
 * Checks how score turns into progress and ranks, and what of it outlives a relaunch. The player
 * field is configured but not launched, so a test can still replace the remote value before it
 * calls Launch. Scores go in as ScoreUpdated signals, and State reads the outcome from the rank
 * system.
 */
using Game.Shared.Rank;
using Game.Shared.Signals;

namespace Tests.Game.Shared.Rank;

public sealed class RankTests : IDisposable
{
    readonly Player player = new Player().AtLevel(Player.QuietLevel)
        .WithRemoteValue(
            "rank_system", """{ "IsEnabled": true, "RankGoals": { "1": 100, "2": 150 }, "RankIncrementStep": 50 }""");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Resolved at each use, so after a relaunch it gives the rank system of the new session.
    /// </summary>
    IRankSystem Rank => player.Resolve<IRankSystem>();

    (int Rank, int Progress, int Goal) State => (Rank.CurrentRankLevel, Rank.CurrentRankProgress, Rank.CurrentRankProgressGoal);

    [Fact]
    public void Reaching_the_goal_ranks_up_and_the_surplus_survives_a_relaunch()
    {
        player.Launch().Fire(new ScoreUpdated(90)).Fire(new ScoreUpdated(30));
        // 90 + 30 = 120 passes the goal of 100 and leaves 20 for rank 2.
        Assert.Equal([new(2, 90, 100, 30)], player.Heard<RankUpdated>());
        Assert.Equal(90, Rank.PreviousRankProgress);

        player.Wait(0.5f).Relaunch();
        Assert.Equal((2, 20, 150), State);
        player.Fire(new ScoreUpdated(130));
        // 20 + 130 meets the goal of 150 exactly, which is enough to rank up with nothing left
        // over. Rank 3 has no listed goal, so it takes the last one plus the step: 150 + 50 = 200.
        Assert.Equal((3, 0, 200), State);
    }

    [Fact]
    public void A_surplus_beyond_the_next_goal_ranks_up_at_the_next_score_one_rank_at_a_time()
    {
        player.Launch().Fire(new ScoreUpdated(500));
        Assert.Equal((2, 400, 150), State);
        player.Fire(new ScoreUpdated(10));
        // The first score left 500 - 100 = 400, already beyond 150, yet the rank waited for this
        // one: 400 + 10 - 150 = 260. That is again beyond the goal of 200, and again just one rank
        // is gained.
        Assert.Equal((3, 260, 200), State);
    }

    [Theory]
    [InlineData("""{ "IsEnabled": true }""", 500)]
    [InlineData("""{ "IsEnabled": false, "RankGoals": { "1": 100 } }""", 0)]
    public void The_rank_stands_without_a_first_goal_or_when_it_is_off(string config, int progress)
    {
        // Replaces the value set in the field. Without goals the progress still gathers to 500;
        // switched off, the score is not counted at all.
        player.WithRemoteValue("rank_system", config).Launch().Fire(new ScoreUpdated(500));
        Assert.Equal((1, progress), (State.Rank, State.Progress));
    }
}
