namespace Platform.Store;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public sealed record Payout(string Type, string Subtype, double Quantity, string? Data);

/// <summary>A product as the app declares it. <paramref name="Id"/> is the same in every store.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type, IReadOnlyList<Payout> Payouts)
{
    public bool Enabled { get; init; } = true;
}

/// <summary>A product's listing, in the player's language and currency.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string LocalizedTitle);

/// <summary>A product as the store knows it. The store keeps it up to date.</summary>
public sealed class StoreProduct(ProductDefinition definition, ProductMetadata? metadata)
{
    public ProductDefinition Definition => definition;
    public ProductMetadata? Metadata => metadata;

    /// <summary>The listing in this store's own form, which holds over <see cref="Metadata"/>.</summary>
    public ProductMetadata? GoogleMetadata { get; init; }

    public string StoreSku => definition.StoreSpecificId;
    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>Set only by stores that mark restored purchases themselves.</summary>
    public bool IsRestored { get; init; }

    /// <summary>The player owns the product, or is being handed an order of it.</summary>
    public bool HasReceipt { get; set; }

    public string? TransactionId { get; set; }
}

public sealed record Order(string TransactionId, IReadOnlyList<StoreProduct> Cart);

/// <param name="Confirmed">Paid and finished. A finished consumable is used up and no longer listed.</param>
/// <param name="Pending">Paid, and not yet finished by the app.</param>
/// <param name="Deferred">Not yet paid: the payment awaits approval.</param>
public sealed record Orders(IReadOnlyList<Order> Confirmed, IReadOnlyList<Order> Pending, IReadOnlyList<Order> Deferred);
