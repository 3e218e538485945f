using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Game.SortGame.Skins;

public interface IBallUpdatingSystem;

/// <summary>Dresses the cubes on the board in the ball skin that the player selects. A boss keeps its own.</summary>
public sealed class BallUpdatingSystem(
    SignalBus signalBus, ILevelViewProvider<VondrelLevel> board, SortBallsSettings balls, IBossMode bossMode)
    : IBallUpdatingSystem, IInitializable
{
    public void Initialize() => signalBus.Subscribe<ShopItemSelected>(OnItemSelected);

    void OnItemSelected(ShopItemSelected item)
    {
        if (item.ShopGroup != ShopGroup.Ball || bossMode.IsActive)
            return;
        var sprites = balls.GetByGroupId(item.Id);
        foreach (var cube in board.Bottles().SelectMany(bottle => bottle.CubesStack))
            cube.UpdateSprite(sprites[cube.Id]);
    }
}
