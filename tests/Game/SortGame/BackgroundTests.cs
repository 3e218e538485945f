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
}
