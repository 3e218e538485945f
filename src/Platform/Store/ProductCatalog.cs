namespace Platform.Store;

/// <summary>The products that the app sells, as it ships them.</summary>
public sealed class ProductCatalog
{
    public List<ProductCatalogItem> Products { get; init; } = [];

    public IEnumerable<ProductCatalogItem> ValidProducts => Products.Where(item => !string.IsNullOrWhiteSpace(item?.Id));

    public ProductCatalogItem? Find(string? id) => ValidProducts.FirstOrDefault(item => item.Id == id);
}

public sealed class ProductCatalogItem
{
    public string Id { get; init; } = "";
    public ProductType Type { get; init; }

    /// <summary>The text key of the product's name in the store.</summary>
    public string Title { get; init; } = "";

    public List<StoreId> StoreIds { get; init; } = [];
    public List<Payout> Payouts { get; init; } = [];

    /// <summary>In US dollars.</summary>
    public decimal GooglePrice { get; init; }

    public string? PricingTemplateId { get; set; }
}

/// <summary>What one store calls a product.</summary>
public sealed record StoreId(string Store, string Id);

/// <summary>What the app asks the store to be ready to sell.</summary>
public sealed class ConfigurationBuilder
{
    readonly List<ProductDefinition> products = [];

    public IReadOnlyList<ProductDefinition> Products => products;

    /// <summary>Called in place of a result when the billing service drops out during initialization.</summary>
    public Action? ServiceDisconnectAtInitializeListener { get; set; }

    public void AddProduct(string id, ProductType type, StoreId? storeId, IReadOnlyList<Payout> payouts) =>
        products.Add(new ProductDefinition(id, storeId?.Id ?? id, type, payouts));
}
