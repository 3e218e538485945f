using Game.Shared.Shop;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Game.SortGame.Views;

/// <summary>
/// Shows the scenery that the player has picked in the shop. Each picture has the canvas's shape and fills the whole window
/// without being stretched. A tall window crops its sides. A wide one crops it from the top, so that the ground stays beneath
/// the board: the horizon is what makes a scene, the top is mostly sky.
/// </summary>
public sealed class BackgroundChanger(Image image) : Component
{
    /// <summary>The middle of the bottom edge.</summary>
    public static readonly Vector2 Anchor = new(0.5f, 1);

    [Inject] IShopItemSaver shopItemSaver = null!;
    [Inject] BackgroundSettings backgroundSettings = null!;

    public static BackgroundChanger Build()
    {
        var image = Image.Create(Color.Clear).Stretched().Bleeding();
        image.BleedAnchor = Anchor;
        return image.As(new BackgroundChanger(image));
    }

    protected override void Start()
    {
        UpdateSprite(shopItemSaver.CurrentBackgroundId);
        Listen<ShopItemSelected>(OnShopItemSelected);
    }

    void OnShopItemSelected(ShopItemSelected signal)
    {
        if (signal.ShopGroup == ShopGroup.Background)
            UpdateSprite(signal.Id);
    }

    void UpdateSprite(string currentId) => (image.Sprite, image.Color) = (backgroundSettings.GetById(currentId), Color.White);
}
