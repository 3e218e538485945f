namespace Platform.Local.Store;

[ServiceSection("store")]
public sealed record StoreSwitches
{
    public StoreStart Start { get; init; }

    /// <summary>What becomes of a purchase that the player confirms.</summary>
    public PaymentOutcome Payment { get; init; }

    /// <summary>How long a deferred payment waits for its approval, whether or not the game runs.</summary>
    public float ApprovalSeconds { get; init; } = 30;
}

public enum StoreStart { Succeeds, Fails, Disconnects }

public enum PaymentOutcome { Paid, Declined, Deferred, Duplicate }
