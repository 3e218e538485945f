namespace Nembra.Currencies;

/// <summary>The short way to make money: <c>MoneyExt.Of&lt;Coin&gt;(50)</c>.</summary>
public static class MoneyExt
{
    /// <summary>The running game's registry; the wallet module binds the same one.</summary>
    public static MoneyFactory Factory => Host.Current.Local<MoneyFactory>();

    public static Money Of<T>(Amount amount) where T : ICurrencyType => Factory.Create<T>(amount);

    public static Money Of(Amount amount, ICurrencyType currency) => Factory.Create(currency, amount);
}
