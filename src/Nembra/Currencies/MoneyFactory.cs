/*
 * Keeps currencies in two maps, by class and by name, which Register fills together. Currencies
 * must be registered before money is made of them; an unknown class or name throws
 * KeyNotFoundException.
 */
namespace Nembra.Currencies;

/// <summary>The registry of currencies: finds the shared instance of a kind or a name and makes money of it.</summary>
public sealed class MoneyFactory
{
    readonly Dictionary<Type, ICurrencyType> currencies = [];
    readonly OrderedDictionary<string, ICurrencyType> currenciesByName = [];

    /// <summary>In registration order.</summary>
    public IReadOnlyList<ICurrencyType> Currencies => currenciesByName.Values;

    public void Register<T>() where T : ICurrencyType<T>, new()
    {
        // The new object serves to reach SingleInstance; the shared instance is what gets stored.
        var currency = new T().SingleInstance;
        // Add throws on a repeated class, and the next line does so on a repeated name.
        currencies.Add(typeof(T), currency);
        currenciesByName.Add(currency.Name, currency);
    }

    public ICurrencyType TypeOf(string typeName) => currenciesByName.GetValueOrDefault(typeName) ?? throw NotFound();

    public Money Create<T>(Amount amount) where T : ICurrencyType =>
        new(currencies.GetValueOrDefault(typeof(T)) ?? throw NotFound(), amount);

    public Money Create(string typeName, Amount amount) => new(TypeOf(typeName), amount);

    /// <summary>
    /// Rejects a second object of a registered class, because Money.AddSame and MoneyBag match
    /// currencies by reference and would treat it as a different one.
    /// </summary>
    public Money Create(ICurrencyType currency, Amount amount) =>
        ReferenceEquals(currencies[currency.GetType()], currency)
            ? new Money(currency, amount)
            : throw new InvalidOperationException(
                "You should only use the reference to ICurrencyType provided by SingleInstance property.");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    KeyNotFoundException NotFound()
    {
        var names = string.Join(", ", currenciesByName.Keys.Select(name => $"\"{name}\""));
        return new($"No such currency found. Try these: {names}, or add new currency using Register method.");
    }
}
