namespace RavoltGames.Shop.Views;

/// <summary>One item on a page of the shop. The button on its node, if it has one, selects it.</summary>
public abstract class ShopItemView(Image boughtIcon) : Component
{
    IShopItem? item;

    /// <summary>Empty on a card that only fills a page up, which stands for no item.</summary>
    public string ItemId => item?.Id ?? "";

    protected Image BoughtIcon => boughtIcon;
    protected GroupView GroupView { get; private set; } = null!;
    protected IShopItem Item => item ?? throw new InvalidOperationException("This card only fills a page up.");
    [Inject] protected ShopIconSettings Icons { get; private set; } = null!;

    public virtual void Init(GroupView groupView, IShopItem item)
    {
        (GroupView, this.item) = (groupView, item);
        Node.Get<Button>()?.Clicked += Select;
        InitView();
    }

    public virtual void Select() => Activate();

    protected virtual void InitView() => ShowPicture(GroupView.ShopGroup, ItemId);

    protected virtual void ShowPicture(ShopGroup group, string id) => boughtIcon.Sprite = Icons.GetActiveSpriteFor(group, id);

    protected virtual void Activate() => Item.Select();
}

public sealed class BoosterShopItemView(Image boughtIcon) : ShopItemView(boughtIcon);
