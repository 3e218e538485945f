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

        player.Fire(new ShopItemSelected(Ocean, ShopGroup.Ball));
        Assert.Equal(first, scenery.Sprite);
        player.Fire(new ShopItemSelected(Ocean, ShopGroup.Background));
        Assert.Equal(ocean, scenery.Sprite);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(400, 1200)]
    [InlineData(540, 960)]
    public void The_scenery_fills_a_window_of_any_shape_unstretched_with_its_ground_at_the_bottom(int width, int height)
    {
        using var player = new Player().WithWindow(new PixelSize(width, height)).AtLevel(Player.QuietLevel).Launch();
        var sprite = player.Find<BackgroundChanger>()!.Node.Require<Image>().Sprite;

        var quad = player.Host.Draw().ToArray().Single(drawn => drawn.Sprite == sprite);
        var corners = new[] { quad.Rect.Min, quad.Rect.Max }.Select(corner => Vector2.Transform(corner, quad.Transform)).ToList();
        var (left, right) = (corners.Min(corner => corner.X), corners.Max(corner => corner.X));
        var (top, bottom) = (corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));

        Assert.Equal(1080f / 1920, (right - left) / (bottom - top), 3);
        Assert.Equal((width / 2f, (float)height), ((left + right) / 2, bottom));
        Assert.True(left <= 0 && top <= 0 && right >= width, $"{left}, {top}, {right} leaves a gap in {width} × {height}");
    }
}
