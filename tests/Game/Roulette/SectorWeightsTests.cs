/*
 * Checks the arithmetic of the draw without launching the game: Compute turns config, used spins,
 * history and locked sectors into weights, and Pick turns weights and a share from 0 to 1 into a
 * sector index.
 */
using Game.Roulette;

namespace Tests.Game.Roulette;

public sealed class SectorWeightsTests
{
    static readonly RouletteProbabilityConfigs config = new()
    {
        SectorsNumber = 4,
        SectorsProbabilities = [[1, 1, 2, 2], [4, 3, 2, 1]],
        ProbabilityDistributions = [ProbabilityType.Low, ProbabilityType.Low, ProbabilityType.High, ProbabilityType.High],
        ProbabilityTypesList = [new(ProbabilityType.Low, 0.5f), new(ProbabilityType.High, 0.5f)],
    };

    /// <summary>
    /// Used spins choose the row, and past the end the last row stays. A High sector in the history
    /// is halved and the Low ones split the loss: 2 becomes 1, and 1 and 1 become 1.5 each. A Low
    /// sector is halved with no one gaining. Indexes outside the wheel are skipped. A locked
    /// sector's 3 is shared as 1 for each of the other three.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], -1, new[] { 1f, 1, 2, 2 })]
    [InlineData(5, new int[0], -1, new[] { 4f, 3, 2, 1 })]
    [InlineData(0, new[] { 2 }, -1, new[] { 1.5f, 1.5f, 1, 2 })]
    [InlineData(0, new[] { 2, 2 }, -1, new[] { 1.75f, 1.75f, 0.5f, 2 })]
    [InlineData(0, new[] { 0 }, -1, new[] { 0.5f, 1, 2, 2 })]
    [InlineData(0, new[] { 4, -1, 2, 99 }, -1, new[] { 1.5f, 1.5f, 1, 2 })]
    [InlineData(1, new int[0], 1, new[] { 5f, 0, 3, 2 })]
    public void Weights_follow_the_spin_the_history_and_what_has_run_out(int used, int[] history, int locked, float[] expected) =>
        Assert.Equal(expected, SectorWeights.Compute(config, used, history, [.. expected.Select((_, i) => i == locked)]));

    [Fact]
    public void Short_lists_weigh_only_the_sectors_that_have_a_gift()
    {
        // Three flags cut the row to three weights. The history changes nothing, as its sectors
        // have no usable type or lie outside.
        var bare = config with { ProbabilityDistributions = [ProbabilityType.Medium], ProbabilityTypesList = [] };
        Assert.Equal([1, 1, 2], SectorWeights.Compute(bare, 0, [0, 2, 3], new bool[3]));
        Assert.Empty(SectorWeights.Compute(new(), 0, [0], new bool[3]));
    }

    /// <summary>
    /// The share is scaled by the sum. With a sum of 4, 0.24 gives 0.96 and stays in sector 0,
    /// while 0.25 gives exactly 1, which is not below the first sum, and moves on to sector 1. All
    /// zeros give sector 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 1 }, 0, 2)]
    [InlineData(new[] { 1f, 1, 2 }, 0.24f, 0)]
    [InlineData(new[] { 1f, 1, 2 }, 0.25f, 1)]
    [InlineData(new[] { 1f, 1, 2 }, 0.99f, 2)]
    [InlineData(new[] { 0f, 0, 0 }, 0.5f, 0)]
    public void The_draw_takes_the_first_sector_whose_running_sum_is_greater(float[] weights, float share, int sector) =>
        Assert.Equal(sector, SectorWeights.Pick(weights, share));
}
