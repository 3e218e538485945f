namespace RavoltGames.Shop.Views;

/// <summary>Shows a skin's price until it is bought, and a mark from then on.</summary>
public abstract class SkinPriceLabel(Node holder, Image boughtImage) : Component
{
    INonConsumableShopItem? item;

    public void Init(INonConsumableShopItem skin)
    {
        item = skin;
        UpdateView(skin);
    }

    protected override void Awake()
    {
        Listen<ShopItemBought>(bought => OnBuyEnded(bought.Id));
        Listen<ShopItemFailedToBuy>(failed => OnBuyEnded(failed.Id));
    }

    protected virtual void UpdateView(INonConsumableShopItem skin)
    {
        boughtImage.SetActive(skin.IsBought);
        holder.IsActive = !skin.IsBought;
    }

    void OnBuyEnded(string id)
    {
        if (item?.Id == id)
            UpdateView(item);
    }
}

/// <summary>Never changes: coins buy a random skin of a group, so no single one has a price to show.</summary>
public sealed class MoneySkinPriceLabel(Node holder, Image boughtImage) : SkinPriceLabel(holder, boughtImage)
{
    protected override void UpdateView(INonConsumableShopItem skin) { }
}
