/*
 * Builds bottles, cubes and slots from the templates named in the field elements container. Every
 * method goes through `Create`, which adds the built node to the parent and then takes the
 * required component from it. Position, id and sprite are set after that, so a component that
 * wakes on being added does not have them yet.
 */
using Game.Shared.Levels;
using Game.Shared.Shop;
using Game.SortGame.Boosters;
using Game.SortGame.Bottles;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

/// <summary>Makes the scene objects of the board. Each comes to life, and is injected, under the parent it is given.</summary>
public interface IVondrelFactory
{
    Bottle CreateBottle(Vector3 position, Node parent);

    AdditionalBottle CreateAdditionalBottle(Vector3 position, Node parent);

    SortCube CreateSortCube(int id, Node parent);

    BottleGap CreateGap(Node parent);
}

public sealed class VondrelFactory(
    Templates templates,
    SortGameFieldElementsContainer elements,
    SortBallsSettings balls,
    IShopItemSaver shopItemSaver,
    IBossMode bossMode,
    BossBallsSettings bossBalls) : IVondrelFactory
{
    public Bottle CreateBottle(Vector3 position, Node parent) =>
        Create<Bottle>(elements.BottlePrefab, parent).Also(bottle => bottle.Node.Position = position);

    public AdditionalBottle CreateAdditionalBottle(Vector3 position, Node parent) =>
        Create<AdditionalBottle>(elements.AdditionalBottlePrefab, parent).Also(view => view.Node.Position = position);

    public SortCube CreateSortCube(int id, Node parent)
    {
        // The look is picked once, as the cube is made: the boss set during a boss, otherwise the
        // set of the ball chosen in the shop.
        var sprites = bossMode.IsActive ? bossBalls.BallSprites : balls.GetByGroupId(shopItemSaver.CurrentBallId);
        var cube = Create<SortCube>(elements.SortCubePrefab, parent);
        cube.Id = id;
        // The id doubles as the index into the set, so the set needs more sprites than the highest
        // id on the board.
        cube.UpdateSprite(sprites[id]);
        return cube;
    }

    public BottleGap CreateGap(Node parent) => Create<BottleGap>(elements.BottleGapPrefab, parent);

    T Create<T>(string template, Node parent) where T : Component => parent.Add(templates.Build(template)).Require<T>();
}
