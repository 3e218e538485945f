/*
 * Checks by reflection that configuration records declare what they accept, and that
 * ConfigRanges.FindFault names the values that break those rules. Leaves walks from the
 * configuration properties of the marked records down through the types they are filled with, and
 * Numbers and the Enumerations data are filtered from that walk. Theories receive a property only
 * as the text made by Name and look it up again by the same text. Holding then wraps a bad value
 * in the collection that the property expects. Two more theories, fed by Ranges and Unusable, pair
 * hand-made values with the fault text expected, where null means no fault.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Game;
using Game.Challenges;
using Game.Roulette;
using Game.Shared.Configs;
using Game.Shared.Rewards;
using Nembra.Configs;
using Nembra.Core;
using RavoltGames.Shop;

namespace Tests.Nembra.Configs;

public sealed class ConfigRangeTests
{
    public static TheoryData<string> RangedNumbers => [.. Numbers().Where(number => number.Range is not null).Select(Name)];

    [Fact]
    public void Every_number_that_a_configuration_record_carries_says_what_it_accepts()
    {
        // All the offending names are gathered first and joined into the assertion message, so one
        // run lists every number that still needs a range.
        var unranged = Numbers().Where(number => number.Range is null).Select(Name).ToList();

        Assert.True(unranged is [], string.Join("\n", unranged));
    }

    // Each number is put just outside its range, at either end that is not open, in a record that is otherwise as it is made.
    [Theory]
    [MemberData(nameof(RangedNumbers))]
    public void A_number_outside_its_range_makes_its_record_fault(string name)
    {
        var (property, range) = Numbers().First(number => Name(number) == name);
        var type = property.ReflectedType!;
        var inner = ElementType(property.PropertyType);
        // Whole numbers need a step of 1 because Convert.ChangeType rounds halves to the even
        // neighbour: for a range of 0 to 3, -0.5 would become 0 and land inside it, whereas -1 and
        // 4 are both outside.
        var step = inner == typeof(float) || inner == typeof(double) ? 0.5 : 1;

        // An end counts as open when the value just past it reaches int.MaxValue in size. A
        // maximum of int.MaxValue would give 2147483648, which an int cannot hold, so the
        // conversion would throw before anything was checked.
        foreach (var bad in new[] { range!.Minimum - step, range.Maximum + step }.Where(bad => Math.Abs(bad) < int.MaxValue))
        {
            // A type without a public parameterless constructor is made without running any
            // constructor, so its other properties hold zero or null and may be faults themselves.
            // That is why the assertion below looks for one fault within the text and does not
            // compare the whole of it.
            var record = type.GetConstructor(Type.EmptyTypes) is { } empty ? empty.Invoke(null)
                : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            property.SetValue(record, Holding(property.PropertyType, Convert.ChangeType(bad, inner, CultureInfo.InvariantCulture)));

            // FindFault returns null when it finds nothing; the substitute text gives the
            // assertion a string to search and makes the failure readable.
            Assert.Contains($" is {bad.ToString(CultureInfo.InvariantCulture)}, outside", ConfigRanges.FindFault(record) ?? "no fault");
        }
    }

    [Fact]
    public void Every_record_with_two_ends_of_a_range_refuses_them_crossed()
    {
        // Looks at declarations, not at crossed values: each pair that EndsOf finds by name needs
        // a RangeEnds attribute with the same Lower and Upper. What FindFault does with crossed
        // ends is tried by the Ranges rows.
        var open = Numbers().Select(number => number.Property.ReflectedType!).Distinct()
            .Where(type => EndsOf(type).Any(ends => !type.GetCustomAttributes<RangeEndsAttribute>()
                .Any(attribute => (attribute.Lower, attribute.Upper) == ends)))
            .Select(type => type.FullName).ToList();

        Assert.True(open is [], string.Join("\n", open));
    }

    /// <summary>The pairs of numbers that by their names bound a range: MinX and MaxX, From and To.</summary>
    static IEnumerable<(string Lower, string Upper)> EndsOf(Type type)
    {
        var names = ConfigRanges.FilledProperties(type).Where(property => ConfigRanges.IsNumber(property.PropertyType))
            .Select(property => property.Name).ToHashSet();
        // The rest of the name has to match exactly: MinAmount gives "Amount" and so looks for
        // MaxAmount. A Min without its Max yields no pair.
        foreach (var name in names.Where(name => name.StartsWith("Min", StringComparison.Ordinal)))
        {
            if (names.Contains("Max" + name[3..]))
                yield return (name, "Max" + name[3..]);
        }
        if (names.Contains("From") && names.Contains("To"))
            yield return ("From", "To");
    }

    /// <summary>
    /// Equal ends are accepted, as 30 and 30 show. A To of -1 is accepted after From 22 in
    /// LevelRange, but is a crossed end in IntGap, so the rule depends on the type. Faults are
    /// joined by "; " and carry the path to the value. In the last row the positional arguments are
    /// MaxReward and then MinReward: element 0 is out of range twice yet not crossed, since -2 is
    /// below -1.
    /// </summary>
    public static TheoryData<object, string?> Ranges => new()
    {
        { new CoinSourceConfig(CoinSource.Roulette, MaxReward: 20, MinReward: 30), "value.MinReward is 30, above MaxReward 20" },
        { new CoinSourceConfig(CoinSource.Roulette, MaxReward: 30, MinReward: 30), null },
        { new GiftboxMoneyConfig { MinAmount = 9, MaxAmount = 8 }, "value.MinAmount is 9, above MaxAmount 8" },
        { new LevelRange(From: 22, To: -1), null },
        { new LevelRange(From: 22, To: 21), "value.From is 22, above To 21" },
        { new IntGap(From: 3, To: -1), "value.From is 3, above To -1" },
        { new StarsAccordance(StarsCount: 4, new IntGap(From: 2, To: 1)),
            "value.StarsCount is 4, outside 0 to 3; value.Gap.From is 2, above To 1" },
        { new[] { new CoinSourceConfig(CoinSource.Roulette, -1, -2), new CoinSourceConfig(CoinSource.Purchase, 1, 2) },
            "value[0].MaxReward is -1, outside 0 to 100000; value[0].MinReward is -2, outside 0 to 100000; "
                + "value[1].MinReward is 2, above MaxReward 1" },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Crossed_ends_are_a_fault_and_every_fault_of_a_value_is_named(object value, string? fault) =>
        Assert.Equal(fault, ConfigRanges.FindFault(value));

    /// <summary>
    /// Flags enumerations are left out because a combination of their members is a legitimate value
    /// even when no single member has that number.
    /// </summary>
    public static TheoryData<string> Enumerations => [.. Leaves().Where(leaf => ElementType(leaf.Property.PropertyType).IsEnum)
        .Where(leaf => !ElementType(leaf.Property.PropertyType).IsDefined(typeof(FlagsAttribute))).Select(Name)];

    [Theory]
    [MemberData(nameof(Enumerations))]
    public void A_number_that_names_no_member_of_its_enumeration_makes_its_record_fault(string name)
    {
        var property = Leaves().First(leaf => Name(leaf) == name).Property;
        // The property may have been found on an abstract type, which cannot be created, so the
        // first concrete type in the same assembly that is assignable to it stands in.
        var type = property.ReflectedType!.Assembly.GetTypes()
            .First(type => !type.IsAbstract && type.IsAssignableTo(property.ReflectedType));
        var enumeration = ElementType(property.PropertyType);
        var record = type.GetConstructor(Type.EmptyTypes) is { } empty ? empty.Invoke(null)
            : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        // One more than the largest member is certain to have no name: members 0, 1 and 2 give 3.
        // ToObject boxes it as the enumeration's own type, which SetValue requires.
        var unnamed = Enum.ToObject(enumeration, Enum.GetValues(enumeration).Cast<object>().Max(Convert.ToInt64) + 1);
        property.SetValue(record, Holding(property.PropertyType, unnamed));

        Assert.Contains($"which {enumeration.Name} does not name", ConfigRanges.FindFault(record) ?? "no fault");
    }

    // What parses and passes its ranges, and still cannot be used where it is read.
    public static TheoryData<object, string?> Unusable => new()
    {
        { new RouletteMainConfigs { ResetTime = "99:99:99" },
            "value.ResetTime is \"99:99:99\", not a time of day from \"00:00:00\" to \"23:59:59\"" },
        { new RouletteMainConfigs { ResetTime = "12:30" }, "value.ResetTime is \"12:30\", not a time of day" },
        { new RouletteMainConfigs { ResetTime = "-1:00:00" }, "value.ResetTime is \"-1:00:00\", not a time of day" },
        { new RouletteMainConfigs { ResetTime = "23:59:59" }, null },
        { new GroupPriceConfig { Currency = "Gems", Price = 5 }, "value.Currency is \"Gems\", not a currency: Coin" },
        { new GroupPriceConfig { Currency = "Coin", Price = 5 }, null },
        { new ShopConfig { Groups = [new() { Name = ShopGroup.Ball, GroupPriceConfig = new() { Currency = "coin" } }] },
            "value.Groups[0].GroupPriceConfig.Currency is \"coin\", not a currency: Coin" },
        { new ShopConfig { Groups = [new() { Name = (ShopGroup)9 }] }, "value.Groups[0].Name is 9, which ShopGroup does not name" },
        { new RouletteGiftsConfigs(), "value.GiftsList is empty" },
        { new RouletteGiftsConfigs { GiftsList = [new(RouletteGiftType.Coins, 30)] }, null },
        { new RouletteMultiplierConfig { SectorsColors = ["#33CC66", "green", "#12345"] },
            "value.SectorsColors holds \"green\", not a colour such as \"#33CC66\"; value.SectorsColors holds \"#12345\"" },
        { new[] { new SpinData((SpinType)7, 1) }, "value[0].SpinType is 7, which SpinType does not name" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_value_that_its_feature_cannot_use_is_a_fault(object value, string? fault)
    {
        // "Coin" is the only currency passed as known, so "Gems" is a fault, and so is "coin",
        // because the comparison heeds case.
        var found = ConfigRanges.FindFault(value, new HashSet<string>(["Coin"]));

        // A row may give just the beginning of the fault, as the "12:30" row does, so the text is
        // matched from its start. Null has to be tested apart, since it demands that there is no
        // fault at all.
        if (fault is null)
            Assert.Null(found);
        else
            Assert.StartsWith(fault, found ?? "no fault", StringComparison.Ordinal);
    }

    /// <summary>
    /// ReflectedType is the type on which the property was looked up, which can be a subclass of
    /// the one that declares it. The tests create their record from that type too.
    /// </summary>
    static string Name((PropertyInfo Property, InRangeAttribute? Range) number) =>
        $"{number.Property.ReflectedType!.FullName}.{number.Property.Name}";

    /// <summary>
    /// Collections are unwrapped first, so a list of numbers or a dictionary with number values
    /// needs a range just as a single number does.
    /// </summary>
    static IEnumerable<(PropertyInfo Property, InRangeAttribute? Range)> Numbers() =>
        Leaves().Where(leaf => ConfigRanges.IsNumber(ElementType(leaf.Property.PropertyType)));

    /// <summary>Every number and every member of an enumeration that a configuration record is filled with, at any depth.</summary>
    static IEnumerable<(PropertyInfo Property, InRangeAttribute? Range)> Leaves()
    {
        var types = AppTypes.In(Modules.Create().Select(module => module.GetType().Assembly));
        var pending = new Queue<Type>(types.MarkedWith<AutoConfigurableAttribute>().SelectMany(record => record.GetProperties())
            .Where(property => property.IsDefined(typeof(ConfigPropertyAttribute))).Select(property => property.PropertyType));
        // Remembers the types already walked, so a type that contains itself does not loop for
        // ever and one used in several places yields its properties once.
        var seen = new HashSet<Type>();
        while (pending.TryDequeue(out var type))
        {
            // Unwrapping comes before the check against seen, so a type and a list of that type
            // count as the same one.
            type = ElementType(type);
            if (!seen.Add(type))
                continue;
            foreach (var property in ConfigRanges.FilledProperties(type))
            {
                // A leaf without the attribute is still yielded, with a null range, which is what
                // lets the first test report it. Other property types are queued to be opened in
                // their turn.
                if (ConfigRanges.IsNumber(ElementType(property.PropertyType)) || ElementType(property.PropertyType).IsEnum)
                    yield return (property, property.GetCustomAttribute<InRangeAttribute>());
                else
                    pending.Enqueue(property.PropertyType);
            }
        }
    }

    /// <summary>The type of an element of a list, or of a value of a dictionary; otherwise the type itself.</summary>
    static Type ElementType(Type type) =>
        type.IsArray ? ElementType(type.GetElementType()!)
            : Nullable.GetUnderlyingType(type) is { } inner ? inner
            : type.IsGenericType && type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
                ? ElementType(type.GetGenericArguments()[^1])
            : type;


    /// <summary>The number itself, or a list, an array or a dictionary of the given type that holds it.</summary>
    static object Holding(Type type, object number)
    {
        // A nullable property takes the plain boxed value, so it needs no wrapping.
        if (ConfigRanges.IsNumber(type) || type.IsEnum || Nullable.GetUnderlyingType(type) is not null)
            return number;
        if (type.IsArray)
        {
            // The recursion follows the nesting of the type: for a list of int arrays, 4 becomes
            // an array holding 4 and then a list holding that array.
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Holding(type.GetElementType()!, number), 0);
            return array;
        }
        var arguments = type.GetGenericArguments();
        // Two type arguments mean a dictionary. The bad value goes in as the value, matching
        // ElementType, which takes the last type argument.
        if (arguments is [var keyType, var valueType])
        {
            var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            // The key only has to be one that the dictionary accepts: the first enumeration
            // member, the text "key", or 1 converted to the key's type.
            var key = keyType.IsEnum ? Enum.GetValues(keyType).GetValue(0)!
                : keyType == typeof(string) ? "key" : Convert.ChangeType(1, keyType, CultureInfo.InvariantCulture);
            dictionary.Add(key, Holding(valueType, number));
            return dictionary;
        }
        // A List is built even if the property is declared as an interface such as IReadOnlyList,
        // which a List can be assigned to.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(arguments[0]))!;
        list.Add(Holding(arguments[0], number));
        return list;
    }
}
