using Nembra.Style;

namespace RavoltGames.Shop.Views;

/// <summary>
/// What every skin's card is made of. <paramref name="Body"/> is the part that bounces when the skin is chosen.
/// </summary>
public sealed record SkinCard(Node Body, Image Picture, Image Outline, LockView LockView, ShopItemBottomView BottomView);

/// <summary>A skin's card: shows whether it is locked, owned or in use. A tap puts an owned skin on; it never buys one.</summary>
public class SkinShopItemView(SkinCard card) : ShopItemView(card.Picture)
{
    const float BounceScale = 0.85f;

    [Inject] UiBlocker uiBlocker = null!;

    Tween? selectionTween;

    public bool IsBought => Skin.IsBought;
    public bool IsSelected => Skin.IsSelected;

    INonConsumableShopItem Skin => (INonConsumableShopItem)Item;

    public override void Init(GroupView groupView, IShopItem item)
    {
        base.Init(groupView, item);
        FollowItem();
    }

    /// <summary>Shows the skin as owned and in use, with no item behind the view.</summary>
    public void InitForClaimWindow(ShopGroup group, string id)
    {
        ShowPicture(group, id);
        KillAnimation();
        card.Outline.SetActive(true);
        card.BottomView.Toggle(isActive: true, isBought: true, isUnlocked: true);
        card.LockView.Toggle(isBought: true, id, group, isUnlocked: true);
    }

    public void Toggle(bool on)
    {
        card.Outline.SetActive(on);
        card.BottomView.Toggle(on, IsBought, Item.IsUnlocked);
    }

    public void Unselect() => Toggle(false);

    public override void Select()
    {
        if (!IsBought)
            card.LockView.ShowLockedFeedback(Item.Group);
        else if (!uiBlocker.IsBlocked)
            Activate();
    }

    public void KillAnimation() => selectionTween?.Complete();

    /// <summary>A skin that the player has just got is put on at once.</summary>
    protected virtual void FollowItem() => Listen<ShopItemBought>(bought =>
    {
        if (bought.Id == ItemId)
            Activate();
    });

    protected override void InitView()
    {
        base.InitView();
        Toggle(IsSelected);
        UpdateLock();
    }

    protected override void Activate()
    {
        ShowAsChosen();
        base.Activate();
    }

    protected void ShowAsChosen()
    {
        GroupView.UnselectItems();
        Toggle(true);
        UpdateLock();
        KillAnimation();
        selectionTween = card.Body.ScaleTo(1, Motion.Normal).From(BounceScale).Eased(Ease.OutBack);
    }

    void UpdateLock() => card.LockView.Toggle(IsBought, ItemId, Item.Group, Item.IsUnlocked);
}

public sealed class BallShopItemView(SkinCard card, BottomLineIcons bottomLineIcons) : SkinShopItemView(card)
{
    public void SetBottomLineIcons(IEnumerable<Sprite> sprites) => bottomLineIcons.SetUp(sprites);

    protected override void ShowPicture(ShopGroup group, string id)
    {
        base.ShowPicture(group, id);
        SetBottomLineIcons(Icons.GetBottomLineIcons(id));
    }
}

public sealed class BottleShopItemView(SkinCard card, float iconAnchoredHeight) : SkinShopItemView(card)
{
    /// <summary>The board puts a new bottle on by itself, so the card follows the selection and not the purchase.</summary>
    protected override void FollowItem() => Listen<ShopItemSelected>(selected =>
    {
        if (selected.Id == ItemId)
            ShowAsChosen();
    });

    protected override void ShowPicture(ShopGroup group, string id)
    {
        base.ShowPicture(group, id);
        SetPivot(id);
    }

    void SetPivot(string id)
    {
        var picture = BoughtIcon.Pivoted(Icons.GetPivotForBottle(id))
            .Sized(BoughtIcon.Sprite!.Shape.Size.X, iconAnchoredHeight).Node;
        picture.LocalPosition = picture.LocalPosition with { X = 0 };
    }
}

public sealed class BottleCapShopItemView(SkinCard card) : SkinShopItemView(card);
