/*
 * Checks that a converter built on DefaultOnErrorConverter puts its error value in place of each
 * unreadable list item and reads on.
 */
using Nembra.Utils.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tests.Nembra.Utils;

public sealed class DefaultOnErrorConverterTests
{
    /// <summary>
    /// The object in third place must be skipped whole, nested array included, or 'Sunday' could
    /// not be read after it.
    /// </summary>
    [Fact]
    public void A_value_that_cannot_be_read_costs_only_itself() => Assert.Equal(
        [DayOfWeek.Friday, DayOfWeek.Monday, DayOfWeek.Monday, DayOfWeek.Sunday],
        JsonConvert.DeserializeObject<List<DayOfWeek>>("['Friday', 'Someday', { a: [1] }, 'Sunday']", new MondayOnError()));

    sealed class MondayOnError : DefaultOnErrorConverter<DayOfWeek>
    {
        protected override JsonConverter DefaultConverter { get; } = new StringEnumConverter();
        protected override DayOfWeek ErrorValue => DayOfWeek.Monday;
    }
}
