/*
 * Checks the helpers for text, durations, vectors and random choices against worked examples.
 */
using Nembra.Utils.Extensions;

namespace Tests.Nembra.Utils;

public sealed class ExtensionTests
{
    /// <summary>
    /// The underscored form splits before every capital, so HTML becomes H_T_M_L; the readable form
    /// keeps that run together and splits off the digit.
    /// </summary>
    [Theory]
    [InlineData("levelStarted", "LEVEL_STARTED", "level Started")]
    [InlineData("ShowHTMLPage2", "SHOW_H_T_M_L_PAGE2", "Show HTML Page 2")]
    public void Camel_case_is_split_into_words(string text, string underscored, string readable) =>
        Assert.Equal((underscored, readable), (text.CamelCaseToUnderscoredUpper(), text.CamelCaseToReadable()));

    /// <summary>
    /// The smaller unit is padded to two digits and anything below it is dropped: 3660 s is 1 h and
    /// 1 min, 47 h is 1 d and 23 h.
    /// </summary>
    [Theory]
    [InlineData(7, "07s")]
    [InlineData(110, "1m 50s")]
    [InlineData(3660, "1h 01m")]
    [InlineData(47 * 3600, "1d 23h")]
    public void A_duration_reads_as_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).TimeString());

    /// <summary>
    /// The centre differs from every corner by 2 in x and 1 in z, a distance of √5.
    /// </summary>
    [Fact]
    public void The_circumcenter_is_as_far_from_each_corner() => Assert.Equal(
        new Vector3(3, 1, 3), VectorExtensions.Circumcenter(new(1, 1, 2), new(5, 1, 2), new(1, 1, 4)));

    [Fact]
    public void Random_choices_repeat_with_the_seed()
    {
        using var app = new TestApp().Launch();
        List<int> cards = [.. Enumerable.Range(0, 20)];
        var shuffled = cards.Shuffle();

        // Launching again restarts the random sequence, so the same shuffle comes out; cards
        // itself must have kept its order.
        app.Launch();

        Assert.Equal(shuffled, cards.Shuffle());
        Assert.NotEqual(cards, shuffled);
        Assert.Equal(cards, shuffled.Order());
        Assert.Equal(
            "The source sequence is empty.", Assert.Throws<InvalidOperationException>(() => cards[..0].RandomElement()).Message);
    }
}
