using Game.Shared.Shop;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Game.SortGame.Views;

/// <summary>
/// Shows the scenery that the player has picked in the shop. Each picture has the canvas's shape and fills the whole window
/// without being stretched. A tall window crops its sides, keeping the ground at the bottom. A wide one shows it whole and
/// carries it on sideways, so that the board stands in the same landscape at any width rather than in a close-up of hills.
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
        (image.BleedAnchor, image.BleedsSideways) = (Anchor, true);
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
