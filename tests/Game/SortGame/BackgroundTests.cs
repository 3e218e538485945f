/*
 * Checks which picture stands behind the board and how it covers the window. The first test sends
 * shop selections and compares the sprite; the others draw a frame, pick out the quads carrying
 * the scenery sprite and measure them on screen. Span turns each quad into a screen rectangle,
 * mirrored ones included, so that edges, sizes and overlaps can be compared.
 */
using Desktop;
using Game.SortGame.Settings;
using Game.SortGame.Views;
using RavoltGames.Shop;

namespace Tests.Game.SortGame;

public sealed class BackgroundTests
{
    [Fact]
    public void The_scenery_follows_the_chosen_background_and_no_other_skin()
    {
        const string Ocean = "background_ocean";
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        var scenery = player.Find<BackgroundChanger>()!.Node.Require<Image>();
        var (first, ocean) = (scenery.Sprite, player.Resolve<BackgroundSettings>().GetById(Ocean));
        Assert.NotEqual(ocean, first);

        // The same id is sent under the ball group first, so the group and not the id has to
        // decide.
        player.Fire(new ShopItemSelected(Ocean, ShopGroup.Ball));
        Assert.Equal(first, scenery.Sprite);
        player.Fire(new ShopItemSelected(Ocean, ShopGroup.Background));
        Assert.Equal(ocean, scenery.Sprite);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1600, 700)]
    [InlineData(400, 1200)]
    [InlineData(540, 960)]
    public void The_scenery_fills_a_window_of_any_shape_unstretched_and_whole_in_height_with_its_ground_at_the_bottom(
        int width, int height)
    {
        using var player = new Player().WithWindow(new PixelSize(width, height)).AtLevel(Player.QuietLevel).Launch();
        var sprite = player.Find<BackgroundChanger>()!.Node.Require<Image>().Sprite;

        var pictures = player.Host.Draw().ToArray().Where(drawn => drawn.Sprite == sprite).Select(Span).ToList();
        // Relies on the draw order: the centred picture is the first of them to be drawn.
        var middle = pictures[0];
        Assert.Equal(1080f / 1920, middle.Size.X / middle.Size.Y, 3);
        // Screen Y grows downwards, so a Max.Y equal to the window height puts the ground on the
        // bottom edge.
        Assert.Equal((width / 2f, (float)height), (middle.Center.X, middle.Max.Y));
        Assert.True(middle.Min.Y <= 0, $"{middle.Min.Y} leaves a gap above the scenery in {width} × {height}");
        Assert.All(pictures, picture => Assert.Equal((middle.Min.Y, middle.Size), (picture.Min.Y, picture.Size)));
        Assert.True(pictures.Min(picture => picture.Min.X) <= 0 && pictures.Max(picture => picture.Max.X) >= width,
            $"{pictures.Count} pictures leave a gap at the sides of {width} × {height}");
        // Cross-multiplied to compare the window's shape with 1080 × 1920 in whole numbers. 1600 ×
        // 900 gives 3,072,000 against 972,000 and is wider, so the height fits exactly; 540 × 960
        // gives 1,036,800 on both sides and needs just one picture.
        if (width * 1920 > height * 1080)
            Assert.Equal(0, middle.Min.Y, 2);
        else
            Assert.Single(pictures);
    }

    [Fact]
    public void Each_picture_beside_the_scenery_mirrors_its_neighbour_so_that_the_hills_run_on()
    {
        using var player = new Player().WithWindow(new PixelSize(1600, 700)).AtLevel(Player.QuietLevel).Launch();
        var sprite = player.Find<BackgroundChanger>()!.Node.Require<Image>().Sprite;

        var pictures = player.Host.Draw().ToArray().Where(drawn => drawn.Sprite == sprite)
            .OrderBy(drawn => Span(drawn).Min.X).ToList();
        // At a height of 700 one picture is about 394 wide. Centred in 1600 it leaves some 603 on
        // each side, which takes two more pictures per side.
        Assert.Equal(5, pictures.Count);
        foreach (var (left, right) in pictures.Zip(pictures.Skip(1)))
        {
            // They overlap by a pixel or two, so that their soft edges leave no seam between them.
            Assert.InRange(Span(left).Max.X - Span(right).Min.X, 1, 3);
            // M11 carries the horizontal scale, so a negative product means that exactly one of
            // the two is flipped.
            Assert.True(left.Transform.M11 * right.Transform.M11 < 0, "two neighbours face the same way");
        }
    }

    /// <summary>
    /// A mirroring transform swaps left and right, so the smallest and largest coordinates are
    /// taken anew after it. Two opposite corners are enough while the transform only scales, flips
    /// and moves; a rotated quad would need all four.
    /// </summary>
    static Rect Span(Quad quad)
    {
        var corners = new[] { quad.Rect.Min, quad.Rect.Max }.Select(corner => Vector2.Transform(corner, quad.Transform)).ToList();
        var min = new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y));
        return new Rect(min, new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)) - min);
    }
}
