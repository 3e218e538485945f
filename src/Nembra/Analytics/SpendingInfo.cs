namespace Nembra.Analytics;

/// <summary>The item that a business event is about.</summary>
public sealed record SpendingInfo(string? ItemType, string? ItemId)
{
    public static SpendingInfo Empty => new(null, null);

    public bool IsValid => !string.IsNullOrEmpty(ItemType) && !string.IsNullOrEmpty(ItemId);

    public override string ToString() => $"'{ItemType}':'{ItemId}'";
}
