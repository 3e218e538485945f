using Game.Shared.Shop;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Game.SortGame.Views;

/// <summary>Shows the scenery that the player has picked in the shop.</summary>
public sealed class BackgroundChanger(Image image) : Component
{
    [Inject] IShopItemSaver shopItemSaver = null!;
    [Inject] BackgroundSettings backgroundSettings = null!;

    public static BackgroundChanger Build()
    {
        var image = Image.Create(Color.Clear).Stretched().Bleeding();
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
