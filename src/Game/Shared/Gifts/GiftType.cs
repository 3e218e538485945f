/*
 * Lists the kinds of gift that boxes hold and ClaimGift grants.
 */
namespace Game.Shared.Gifts;

public enum GiftType
{
    SortAdditionalBottle = 0,
    SortUndo = 1,
    ShopBottle = 2,
    Money = 3,
    BgSkin = 4,
    BallSkin = 5,
    ColorHint = 6,
}
