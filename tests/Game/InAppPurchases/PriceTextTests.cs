/*
 * Checks that an amount is written with the currency sign, separators and decimals of a sample
 * price.
 */
using Game.InAppPurchases.Stores;

namespace Tests.Game.InAppPurchases;

public sealed class PriceTextTests
{
    /// <summary>
    /// The sample "¥250" has no decimals, so 499.6 becomes 500. A sample without digits comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("$2.49", 4.99, "$4.99")]
    [InlineData("2,49 €", 4.99, "4,99 €")]
    [InlineData("US$ 2.49", 5, "US$ 5.00")]
    [InlineData("1.299,00 ₽", 2599.5, "2.599,50 ₽")]
    [InlineData("$1,299.00", 999, "$999.00")]
    [InlineData("¥250", 499.6, "¥500")]
    [InlineData("¥1,250", 2500, "¥2,500")]
    [InlineData("Free", 4.99, "Free")]
    public void Another_amount_is_written_as_the_store_writes_the_price(string price, double amount, string written) =>
        Assert.Equal(written, PriceText.Like(price, (decimal)amount));
}
