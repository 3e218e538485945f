/*
 * Drives the level services of a launched game through the test player and checks which board or
 * id comes back for a level number. Most cases feed broken or hostile configuration in before the
 * launch, since that is when the player takes its values, and then resolve a service or play on.
 * The last case needs no game and asks a level order object directly. Players are disposed at the
 * end of their test, so no state passes between cases.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.SortGame.Levels;

namespace Tests.Game.SortGame;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// A complete pa block, shared by the malformed rows so that the defect lies in what follows
    /// it; the first row leaves pa out instead.
    /// </summary>
    const string Limits = "pa: { tim: {}, mov: {}, hi: {} }";

    [Fact]
    public void The_loader_prefers_changed_blocks_hands_out_copies_and_remembers_a_draw()
    {
        using var player = new Player()
            .WithRemoteValue("ChangedSortLevels_1", """
                [{ Levels: [{ lvlId: 'LEVEL_0009', gl: [{ col: [5, 6] }], pa: { tim: {}, mov: { en: 2, qu: 4 }, hi: {} } }] }]
                """)
            .Launch();
        var loader = player.Resolve<ISortLevelLoadingService>();

        // Writes into the first model that is handed out. The second load must still read 5, 6,
        // which fails if both calls share one colour array.
        loader.LoadModelForLevel(9).Glasses[0].Colors[0] = 0;
        var level = loader.LoadModelForLevel(9);
        Assert.Equal([5, 6], level.Glasses[0].Colors);
        // The tuple is evaluated left to right, so moves is already assigned when it is read. The
        // block's en: 2 does not count as a move limit, and the out value is then -1.
        Assert.Equal((false, -1), (level.TryGetMovesLimitAmount(out var moves), moves));

        // Asks for levels 5000 to 5009. Two rounds must agree, and more than one distinct id rules
        // out a loader that agrees merely by giving one constant answer.
        string?[] Draws() => [.. Enumerable.Range(5000, 10).Select(number => loader.LoadModelForLevel(number).LvlId)];
        Assert.Equal(Draws(), Draws());
        Assert.True(Draws().Distinct().Count() > 1);
    }

    [Theory]
    [InlineData("gl: [{ col: [0, 1] }]")]
    [InlineData(Limits)]
    [InlineData(Limits + ", gl: [{}]")]
    [InlineData(Limits + ", gl: [{ col: [0, 14] }]")]
    [InlineData(Limits + ", gl: [{ col: [0, 1] }], em: 2000000000")]
    public void A_malformed_level_is_logged_by_id_and_replaced_by_one_that_can_be_won(string members)
    {
        using var player = new Player().Expecting("Level_0007 cannot be played")
            .WithRemoteValue("ChangedSortLevels_1", $"[{{ Levels: [{{ lvlId: 'Level_0007', {members} }}] }}]")
            .AtLevel(7).Launch().WinLevel();

        // Winning the level must not repeat the report: one message for the whole run.
        Assert.Single(player.Messages, message => message.Contains("Level_0007 cannot be played", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_level_is_never_answered_with_the_one_loaded_before_it()
    {
        using var player = new Player().Expecting("Lost cannot be played")
            .WithConfig("sort_levels_order", "{ Vondrel: { MainLevelsOrder: ['Lost'] } }").Launch();
        var loader = player.Resolve<ISortLevelLoadingService>();

        // The missing level comes after a good one, then twice in a row, then the good one again.
        // A loader that kept its previous model on failure would answer Level_0001 for the second
        // number.
        int[] numbers = [1, 3, 3, 1];
        Assert.Equal(
            ["Level_0001", "Lost", "Lost", "Level_0001"],
            numbers.Select(number => loader.LoadModelForLevel(number).LvlId));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{ Vondrel: { MainLevelsOrder: ['Lost'] } }")]
    public void A_broken_straight_order_still_gives_a_board(string order)
    {
        using var player = new Player().Expecting("cannot be built as configured").WithRemoteValue("levels_order", order)
            .AtLevel(7).Launch().PlayLevels(1);

        // Starting at 7, number 8 is reached when the replacement board has been won.
        Assert.Equal(8, player.Resolve<ILevelProvider>().CurrentLevelNumber);
    }

    [Fact]
    public void Names_from_outside_never_become_paths()
    {
        using var player = new Player().Expecting("Area with id ../Secret in Sort wasn't found").Launch();
        // Registers a template at the very path the id would form, so a lookup by the raw id would
        // succeed. The standard area below therefore shows that the id was refused, not that
        // nothing was found.
        player.Host.Templates.Register("Levels/Generated/Sort/../Secret", () => new Node());
        player.Resolve<LevelBasedConfigs>().LevelConfigs = [new() { LevelId = "Level_Sort", AreaId = "../Secret" }];

        Assert.Throws<ArgumentException>(
            () => player.Resolve<ISortLevelLoadingService>().DebugTestLoadModelForLevel("1/../../x"));
        Assert.Equal(AreaTemplate.Standard, player.Resolve<ILevelProvider>().GetLevelByNumber(9).Area);
    }

    [Fact]
    public void The_validator_passes_the_shipped_areas_and_reports_mismatches()
    {
        using var player = new Player().WithSave(new LevelSave { Mode = GameMode.Undefined }).Launch();
        var validator = player.Resolve<ILevelsValidator>();

        Assert.DoesNotMatch("Error|Warning", validator.Validate(player.Resolve<LevelBasedConfigs>().LevelConfigs));
        // The (?s) lets a dot cross line breaks, so one pattern demands the three phrases in this
        // order over a report of several lines.
        Assert.Matches(
            "(?s)Odd.*hasn't matching.*Area_Sort.*wasn't used",
            validator.Validate([new() { LevelId = "Odd", AreaId = "X" }]));
    }

    /// <summary>
    /// Number 1 is the tutorial level t and 2 to 6 are a to e. From 7 on, the order repeats e
    /// without cycling, or restarts at the one-based start number: 3 gives c, d, e, c.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "tabcdeeeee")]
    [InlineData(true, 1, "tabcdeabcd")]
    [InlineData(true, 3, "tabcdecdec")]
    public void The_straight_order_stays_or_cycles_past_its_end(bool cycles, int start, string ids)
    {
        var order = new StraightLevelsOrder
        {
            CyclingEnabled = cycles,
            CyclingStartNumber = start,
            Vondrel = new() { TutorialLevelsOrder = ["t"], MainLevelsOrder = ["a", "b", "c", "d", "e"] },
        };

        Assert.Equal(
            ids,
            string.Concat(Enumerable.Range(1, 10).Select(n => order.GetLevelOrder(n, GameMode.Sort).LevelId)));
    }
}
