using Nembra.Currencies;

namespace RavoltGames.Wallet;

public enum TransactionType
{
    Received = 0,
    Spend = 1,
}

/// <summary>One movement of money. The amount of a spend is negative.</summary>
public sealed record Transaction(string Info, TransactionType Type, Amount Amount);

/// <summary>A balance changed; <paramref name="Value"/> is the new one.</summary>
public sealed record TransactionCompleted(ICurrencyType Type, Amount Value, Amount TotalSpent, Transaction Transaction);

/// <summary>Asks the balance labels to count up to the balance they last heard of.</summary>
public sealed record CoinsViewUpdateRequired;
