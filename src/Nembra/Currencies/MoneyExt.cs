namespace Nembra.Currencies;

/// <summary>The short way to make money: <c>MoneyExt.Of&lt;Coin&gt;(50)</c>.</summary>
public static class MoneyExt
{
    public static MoneyFactory Factory { get; set; } = new();

    public static Money Of<T>(Amount amount) where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of(Amount amount, ICurrencyType currency) => Factory.Create(currency, amount);
}
