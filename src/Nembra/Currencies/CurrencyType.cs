namespace Nembra.Currencies;

/// <summary>A kind of currency. Two objects are the same currency only when they are the same instance.</summary>
public interface ICurrencyType
{
    /// <summary>The currency's key in configuration and in the save.</summary>
    string Name { get; }
}

public interface ICurrencyType<out T> : ICurrencyType
{
    T SingleInstance { get; }
}

public abstract class CurrencyType<T> : ICurrencyType<T> where T : CurrencyType<T>, new()
{
    public static T Instance { get; } = new();

    public virtual T SingleInstance => Instance;

    public abstract string Name { get; }
}

public sealed class UnknownCurrency : CurrencyType<UnknownCurrency>
{
    public override string Name => "Unknown";
}

/// <summary>Marks a string that holds the name of a currency.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CurrencyAttribute : Attribute;
