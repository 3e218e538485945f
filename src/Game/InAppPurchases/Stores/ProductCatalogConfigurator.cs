/*
 * Adds the catalog's valid products to the store configuration, each with its store id for the
 * given store name.
 */
using Platform.Store;

namespace Game.InAppPurchases.Stores;

static class ProductCatalogConfigurator
{
    public static void PopulateConfigurationBuilder(ConfigurationBuilder builder, ProductCatalog catalog, string storeName)
    {
        foreach (var item in catalog.ValidProducts)
            builder.AddProduct(item.Id, item.Type, item.StoreIds.Find(id => id.Store == storeName), item.Payouts);
    }
}
