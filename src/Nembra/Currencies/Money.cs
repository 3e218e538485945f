namespace Nembra.Currencies;

public interface IHasAmount
{
    Amount Amount { get; }
}

public interface IHasPrice
{
    Money Price { get; }
}

/// <summary>An amount of one currency. The default value is nothing of no currency.</summary>
public readonly record struct Money(ICurrencyType Type, Amount Amount) : IHasAmount
{
    public Money AddSame(Money other) =>
        ReferenceEquals(other.Type, Type) ? new Money(Type, Amount + other.Amount) : throw new InvalidOperationException();
}
