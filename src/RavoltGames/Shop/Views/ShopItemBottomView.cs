namespace RavoltGames.Shop.Views;

/// <summary>The band at the foot of a card, and the tick of the skin in use.</summary>
public sealed class ShopItemBottomView(Image back, Image selectionMark)
{
    public void Toggle(bool isActive, bool isBought, bool isUnlocked)
    {
        back.SetActive(isBought || !isUnlocked);
        selectionMark.SetActive(isActive);
    }
}

/// <summary>The row of small balls under a ball skin.</summary>
public sealed class BottomLineIcons(IReadOnlyList<Image> icons)
{
    public void SetUp(IEnumerable<Sprite> sprites)
    {
        foreach (var (icon, sprite) in icons.Zip(sprites))
            icon.Sprite = sprite;
    }
}
