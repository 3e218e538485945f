/*
 * Checks the arithmetic of when bosses appear and how many moves they give, and what happens when
 * the list of bosses runs out or cannot be used. The first two tests call BossLevelSetUp directly
 * with the shared values below; the others play the game with a changed config.
 */
using Forge.Solving;
using Game.Boss;
using Game.Shared.Signals;
using Game.SortGame.Levels;

namespace Tests.Game.Boss;

public sealed class BossRulesTests
{
    static readonly BossLevelSetUp setUp = new()
    {
        FirstAppearanceLevel = 10,
        LevelsGap = 5,
        FirstLevelsAmount = 2,
        AdditionalMovesForFirstLevels = 10,
        DefaultLevelsInRow = 2,
        SimplifiedLevelsInRow = 1,
        AdditionalMovesOnSimplified = 4,
    };

    [Fact]
    public void Bosses_come_at_their_gap_and_only_once_without_one()
    {
        var levels = Enumerable.Range(1, 20).ToList();

        Assert.Equal([10, 15, 20], levels.Where(level => setUp.OffersBossBefore(level)));
        Assert.Equal([10], levels.Where(level => (setUp with { LevelsGap = 0 }).OffersBossBefore(level)));
        // The number is (level - 10) / 5 + 1 in whole numbers, so 17 still belongs to boss 2.
        // Below the first appearance there is no number and the call throws.
        Assert.Equal((1, 2, 2), (setUp.BossNumberAt(10), setUp.BossNumberAt(15), setUp.BossNumberAt(17)));
        Assert.Contains("before 10", Assert.Throws<InvalidOperationException>(() => setUp.BossNumberAt(9)).Message);
    }

    [Fact]
    public void The_first_bosses_and_then_every_third_get_extra_moves()
    {
        // Bosses 1 and 2 get the 10 for first levels. After them the pattern is two without extra
        // and one with 4, which puts the 4 on boss 5.
        Assert.Equal([10, 10, 0, 0, 4, 0], Enumerable.Range(1, 6).Select(boss => setUp.ExtraMovesOf(boss)));
        // With both row lengths zero there is no pattern to follow, and boss 3 gets the simplified
        // extra.
        Assert.Equal(4, (setUp with { DefaultLevelsInRow = 0, SimplifiedLevelsInRow = 0 }).ExtraMovesOf(3));
    }

    [Fact]
    public void Past_the_end_of_the_list_the_limit_is_that_of_the_board_being_played()
    {
        using var player = new Player()
            .WithConfig("boss_level_setup", "{ LevelsGap: 1, FirstAppearanceLevel: 1, DefaultMovesCoefficient: 0.33, "
                + "DefaultMovesAmount: 5, AdditionalMovesOnSimplified: 0 }")
            .StartBoss(7);

        // With a gap of 1 from level 1, the boss before level 71 has number 71.
        var record = player.Resolve<IBossLevelLoadingService>().LoadModelForLevel(71);
        var slots = record.Glasses.Sum(glass => glass.Colors.Length);

        Assert.Equal(Puzzle.From(record).ToString(), player.Board);
        // The coefficient of 0.33 is applied in whole numbers and rounded down: 40 slots and 20
        // minimal moves would give 13 + 20 + 5 = 38.
        Assert.Equal(slots * 33 / 100 + record.MinimalMoves + 5, player.Resolve<BossLimitedMovesSystem>().MovesLeft);
    }

    [Theory]
    [InlineData("['../Levels/Boss_0001']", "not a plain name")]
    [InlineData("['Nobody']", "is missing")]
    [InlineData("[]", "sequence is empty")]
    public void A_boss_that_cannot_be_loaded_is_reported_and_the_game_goes_on(string ids, string error)
    {
        using var player = new Player().WithConfig("boss_levels_order", $"{{ Levels: {{ MainLevelsOrder: {ids} }} }}")
            .Expecting(error).WinGift(10).ReachBoard();

        // The boss is passed over without a switch, and the player goes on from level 10 to 11.
        Assert.Empty(player.Heard<SwitchToBoss>());
        Assert.Contains(player.Messages, message => message.Contains(error));
        Assert.Equal(11, player.LevelNumber);
    }
}
