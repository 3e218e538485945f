using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Platform.Store;

namespace Platform.Local.Store;

public enum OrderState { Deferred, Pending, Confirmed }

public sealed record LedgerEntry(string TransactionId, string ProductId, decimal Price, DateTime PaidAt)
{
    public OrderState State { get; set; }
}

/// <summary>Every order of the player's account. It has a file of its own, so it outlives the save.</summary>
public sealed class OrderLedger(Host host)
{
    public const string FileName = "store-orders.json";

    static readonly JsonSerializerSettings json =
        new() { Formatting = Formatting.Indented, Converters = { new StringEnumConverter() } };

    readonly string path = Path.Combine(host.DataDirectory, FileName);

    List<LedgerEntry> entries = [];

    public IReadOnlyList<LedgerEntry> Entries => entries;

    /// <summary>
    /// A file that holds no list of orders, or a folder in its place, is kept aside and the ledger starts empty: what the
    /// player has paid for is in the save as well. Throws when the file cannot be read at all.
    /// </summary>
    public void Load()
    {
        entries = []; // and so it stays when the file cannot be read
        entries = DamagedFile.Load(path, "Store", text =>
        {
            var stored = JsonConvert.DeserializeObject<List<LedgerEntry?>>(text, json) ?? throw new JsonException("It is empty.");
            if (stored.Exists(entry => entry is { TransactionId: null } or { ProductId: null }))
                throw new JsonException("An order has no id or no product.");
            return stored.OfType<LedgerEntry>().ToList();
        }) ?? [];
    }

    public LedgerEntry? Find(StoreProduct product, OrderState state) =>
        entries.Find(entry => entry.ProductId == product.Definition.Id && entry.State == state);

    /// <summary>Null when the order could not be recorded, and so was not made.</summary>
    public LedgerEntry? Add(StoreProduct product, OrderState state, DateTime paidAt)
    {
        var price = product.Metadata?.LocalizedPrice ?? 0;

        // The time keeps an id from being used again after the ledger has been lost.
        var id = FormattableString.Invariant($"LOCAL.{paidAt:yyyyMMddHHmmss}.{entries.Count + 1:0000}");
        var entry = new LedgerEntry(id, product.Definition.Id, price, paidAt) { State = state };
        entries.Add(entry);
        if (TryWrite())
            return entry;
        entries.Remove(entry);
        return null;
    }

    public void Advance(LedgerEntry entry, OrderState state)
    {
        entry.State = state;
        TryWrite();
    }

    bool TryWrite()
    {
        try
        {
            AtomicFile.Write(path, JsonConvert.SerializeObject(entries, json));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Store] {FileName} cannot be written. {failure.Message}");
            return false;
        }
    }
}
