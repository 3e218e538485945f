/*
 * Collects money by currency, merging an added sum into the entry of the same currency instance or
 * appending a new entry.
 */
namespace Nembra.Currencies;

/// <summary>Money of several currencies, in the order they were first added.</summary>
public sealed class MoneyBag(params Money[] money)
{
    readonly List<Money> moneyList = [.. money];

    public void Add(Money added)
    {
        var index = moneyList.FindIndex(held => ReferenceEquals(held.Type, added.Type));
        if (index < 0)
            moneyList.Add(added);
        else
            moneyList[index] = moneyList[index].AddSame(added);
    }

    /// <summary>
    /// An entry with a zero amount counts as held.
    /// </summary>
    public bool Has<T>() where T : ICurrencyType => moneyList.Exists(held => held.Type is T);

    /// <summary>
    /// The first test is needed because Find returns a default Money of amount 0 when nothing
    /// matches, which would pass for a required 0.
    /// </summary>
    public bool Has<T>(Amount amount) where T : ICurrencyType =>
        Has<T>() && moneyList.Find(held => held.Type is T).Amount >= amount;
}
