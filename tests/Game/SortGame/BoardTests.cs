/*
 * Tests the sort board itself: its layout, its taps and corks, hidden cubes, restarts, colour
 * mixing, boss boards and skins. Boards are written as one word per bottle, from the bottom cube
 * up, with a dot for an empty slot, and the same spelling is read back from the player. The game
 * adds an extra bottle as the last in the list, which stays unused until it is opened. Most tests
 * pour or fire a signal, wait for the movement to end and then compare; the mixing test calls
 * ColorMixer alone.
 */
using Game.Shared.Levels;
using Game.Shared.Shop;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Game.SortGame.History;
using Game.SortGame.Levels;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Tests.Game.SortGame;

public sealed class BoardTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(4, 4)]
    [InlineData(6, 3)]
    [InlineData(6, 6)]
    [InlineData(14, 4)]
    [InlineData(21, 4)]
    public void Rows_are_centred_inside_the_field_and_stay_put_when_the_extra_bottle_opens(int bottles, int height)
    {
        var glass = "01".PadRight(height, '.');
        using var player = Player.OnBoard(string.Join(' ', Enumerable.Repeat(glass, bottles)));
        var field = player.Find<global::Game.Shared.Layout.GameFieldBoundaries>()!.RectNode.WorldBounds.Ground;
        // The last bottle is the extra one and is left out, so the same bottles are compared
        // before and after it opens.
        List<Rect> Frames() => [.. player.Bottles.SkipLast(1).Select(bottle => bottle.BottleFrame.Renderer.Bounds.Ground)];
        var frames = Frames();

        Assert.All(frames, frame => Assert.True(field.Contains(frame.Min) && field.Contains(frame.Max)));
        // A frame overlaps itself, so exactly one match means that it touches no other.
        Assert.All(frames, frame => Assert.Single(frames, frame.Overlaps));
        Assert.All(
            player.Bottles.GroupBy(bottle => bottle.Node.Position.Z),
            row => Assert.Equal(field.Center.X, row.Average(bottle => bottle.Node.Position.X), tolerance: 0.01));

        // The extra bottle is opened 0.2 seconds after a bounce starts, so a place measured in
        // mid-movement would show up as a shift.
        player.TapBottle(0).WaitUntilStill().Bottles[0].Bounce();
        player.Wait(0.2f).Click("NewBottle").WaitUntilStill();
        Assert.All(frames.Zip(Frames()), pair => Assert.True(Vector2.Distance(pair.First.Min, pair.Second.Min) < 0.001f));
    }

    [Fact]
    public void A_bottle_takes_taps_only_after_its_drop_in_and_keeps_a_lock_set_meanwhile()
    {
        // Start, unlike a full launch, lets the test step in as soon as the level is created,
        // while the bottles are still dropping in.
        using var player = new Player().WithBoard("0101 1010 ....").Start();
        player.WaitUntil(() => player.Heard<LevelCreated>().Count > 0);
        player.Bottles[0].DisableBottle();
        player.Bottles[1].EnableBottle();
        Assert.False(player.Bottles[1].TakesTaps);

        // Bottle 0 keeps the lock it was given during the drop, and the last false is the extra
        // bottle, not opened yet.
        Assert.Equal([false, true, true, false], player.Wait(1).Bottles.Select(bottle => bottle.TakesTaps));
    }

    [Fact]
    public void Undo_out_of_a_bottle_that_is_being_corked_cancels_the_cork()
    {
        using var player = Player.OnBoard("1110 000. 1... ....");
        var bottle = player.Bottles[1];

        // The pour completes the four 0 cubes and corking begins; undoing 0.2 seconds later must
        // leave a cap of zero size and a bottle that takes taps. The same pour without an undo
        // then shows the cork does seal.
        player.Pour(0, 1).Wait(0.2f).Undo().Wait(2);
        Assert.Equal((Vector3.Zero, true), (bottle.BottleCap.Node.LocalScale, bottle.TakesTaps));

        player.Pour(0, 1).Wait(2);
        Assert.Equal((true, false), (bottle.BottleCap.IsInSealedPosition, bottle.TakesTaps));
    }

    [Fact]
    public void Hidden_cubes_show_as_they_surface_and_are_all_covered_again_on_a_new_board()
    {
        using var player = new Player()
            .WithBoard("0211 1100 2220 ....", level => level.Parameters.Hidden.IsEnabled = true).Launch();
        Assert.Equal("???o ???o ???o", player.Covers());

        // Bottle 0 is 0211: both 1 cubes leave together and show in the new bottle, and the 2
        // beneath them surfaces, which turns "???o" into "?o".
        Assert.Equal("?o ???o ???o oo", player.Pour(0, 3).Covers());
        player.Fire(new LevelFailed()).WaitUntilStill();
        Assert.Equal("???o ???o ???o", player.Covers());
    }

    [Fact]
    public void A_restart_repaints_the_same_puzzle_with_its_hints_and_empties_the_history()
    {
        using var player = new Player().WithBoard("0112 2001 1202 ....", level => level.HintColors = [2, 13]).Launch();
        player.Pour(0, 3).Click("NewBottle").Fire(new LevelRestarting());
        player.WaitUntil(() => player.Heard<LevelRestarted>().Count > 0).WaitUntilStill();

        // The letters stand for the new colours of 0, 1 and 2, read from where those stood in the
        // first bottle. The pattern must match the old puzzle under them, and the fourth word is
        // again empty, with the opened extra bottle gone.
        var (a, b, c) = (player.Board[0], player.Board[1], player.Board[3]);
        Assert.Equal($"{a}{b}{b}{c} {c}{a}{a}{b} {b}{c}{a}{c} ....", player.Board);
        Assert.NotEqual('0', a);
        // The top cube of bottle 0 was colour 2, so the hint 2 must follow it to its new id, while
        // 13 is not on this board and stays.
        Assert.Equal([player.Bottles[0].FirstCube().Id, 13], player.Resolve<IColorHintSystem>().CurrLevelColorHints);
        // The one state left is the starting position, so there is no move to take back.
        Assert.Equal(1, player.Resolve<SortLevelController>().ModelStatesCount);
    }

    [Fact]
    public void Mixing_a_whole_palette_never_merges_two_colours()
    {
        // With three colours and a palette of three, each result must be a reordering of 0, 1 and
        // 2, and a merge would show as a repeated number. Many fixed seeds are tried because one
        // could pass by luck, and a failure can be repeated.
        for (var seed = 0; seed < 50; seed++)
        {
            var level = new LevelContent { Glasses = [new([2, 0, -1]), new([1, -1, -1])] };
            ColorMixer.Mix(level, paletteSize: 3, new Random(seed));
            Assert.Equal([-1, -1, -1, 0, 1, 2], level.Glasses.SelectMany(glass => glass.Colors).Order());
        }
    }

    [Fact]
    public void A_boss_board_has_its_own_balls_no_extra_bottle_and_takes_any_colour_until_it_is_left()
    {
        using var player = new Player().StartBoss(2);
        var sprites = player.Resolve<BossBallsSettings>().BallSprites;
        var (source, target) = (player.Bottles[0], player.Bottles.Count - 1);
        // Finds a bottle whose top colour differs from the first one's, so the two pours below
        // would break the usual colour rule.
        var other = player.Bottles.ToList().FindIndex(each => each.NotEmpty() && each.FirstCube().Id != source.FirstCube().Id);

        Assert.All(source.CubesStack, cube => Assert.Equal(sprites[cube.Id], cube.Renderer.Sprite));
        Assert.DoesNotContain(player.Bottles, bottle => bottle.IsNotUsedAdditional());
        Assert.Equal(2, player.Pour(0, target).Pour(other, target).Bottles[target].CubesStack.CountBy(cube => cube.Id).Count());

        player.Fire(new BossLevelClosed()).WaitForStandardLevel();
        Assert.Equal((false, true), (player.Resolve<ISortAnyColorSystem>().Active, player.Bottles[^1].IsNotUsedAdditional()));
    }

    [Fact]
    public void New_skins_dress_the_board_at_once_but_not_the_balls_of_a_boss()
    {
        // The pour fills and corks bottle 1 with colour 0, so it shows both a ball sprite and a
        // cap to compare.
        using var player = Player.OnBoard("1110 000. 1... ....").Pour(0, 1).Wait(2);
        var balls = player.Resolve<SortBallsSettings>().BallGroups;
        var bottle = player.Bottles[1];

        player.Fire(new ShopItemSelected(balls[1].Group, ShopGroup.Ball));
        player.Resolve<IBossMode>().Activate();
        player.Fire(new ShopItemSelected(balls[2].Group, ShopGroup.Ball));
        // The second ball skin was chosen in boss mode and must not show; the sprite stays that of
        // the first choice.
        Assert.Equal(balls[1].Balls[0], bottle.FirstCube().Renderer.Sprite);

        player.Resolve<IShop>().GiftShopItem(ShopGroup.BottleCap);
        // The gift does not say which cap it gave, so the last one owned is looked up, and the
        // check below makes sure that it is not the default.
        var cap = player.Resolve<SortBottleCapsSettings>().BottleCaps
            .Last(each => player.Resolve<IShopItemSaver>().IsItemBought(each.Group));
        player.Fire(new ShopItemBought(cap.Group, ShopGroup.BottleCap));
        Assert.NotEqual("cap_default", cap.Group);
        Assert.Equal(cap.Cap, bottle.BottleCap.MainCap.Sprite);
    }
}
