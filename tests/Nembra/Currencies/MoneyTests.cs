/*
 * Checks how amounts are written and compared, how the factory ties currencies to registered
 * instances, and how a bag keeps its sums. Each test builds its own values and needs no running
 * application.
 */
using Game.Shared.Currencies;
using Nembra.Currencies;

namespace Tests.Nembra.Currencies;

public sealed class MoneyTests
{
    /// <summary>
    /// Small amounts are cut, not rounded (999.99 gives 999), while shortened ones are rounded to
    /// two decimals: 9999 gives 10.00k. The next suffix starts at 999,500, not at a million.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999.99, "999")]
    [InlineData(-1500, "-1500")]
    [InlineData(1000, "1.00k")]
    [InlineData(9999, "10.00k")]
    [InlineData(999_499, "999.50k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(2.5e9, "2.50B")]
    [InlineData(1e45, "1.00Gg")]
    [InlineData(1e48, "Infinity")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Large_amounts_are_shortened(double value, string text) => Assert.Equal(text, new Amount(value).ToString());

    [Fact]
    public void Not_a_number_equals_itself_and_sorts_first()
    {
        // A plain double NaN is unequal to itself and unordered, so Amount has to define both.
        Amount nan = double.NaN;
        Assert.True(nan == new Amount(double.NaN));
        Assert.True(nan < new Amount(double.NegativeInfinity));
    }

    [Fact]
    public void Only_the_registered_instance_and_its_exact_name_make_money()
    {
        var factory = new MoneyFactory();
        factory.Register<Coin>();

        Assert.Equal(new Money(Coin.Instance, 5), factory.Create("Coin", 5));
        Assert.Equal(
            "No such currency found. Try these: \"Coin\", or add new currency using Register method.",
            Assert.Throws<KeyNotFoundException>(() => factory.TypeOf("coin")).Message);
        Assert.Throws<KeyNotFoundException>(() => factory.Create<UnknownCurrency>(5));
        // A second Coin object is refused even though its type is registered.
        Assert.Throws<InvalidOperationException>(() => factory.Create(new Coin(), 5));
        Assert.Throws<ArgumentException>(factory.Register<Coin>);
    }

    [Fact]
    public void A_bag_sums_each_currency_apart()
    {
        var bag = new MoneyBag(new Money(Coin.Instance, 5));
        // Asking for 0 of a currency that was never added still gives false.
        Assert.False(bag.Has<UnknownCurrency>(0));

        bag.Add(new Money(UnknownCurrency.Instance, 100));
        bag.Add(new Money(Coin.Instance, 7));

        // 5 and 7 make 12, and the 100 of the other currency must not count towards it.
        Assert.Equal((true, false), (bag.Has<Coin>(12), bag.Has<Coin>(13)));
    }
}
