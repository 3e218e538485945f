/*
 * Turns configuration text into property values by reflection. The factory picks a filler by the
 * property's attribute; the filler's Fill checks its arguments and gives the applier a callback,
 * in which FillImpl parses the text and assigns the result. Because parsing happens inside that
 * callback, a primary text that doesn't parse leads to the secondary source just as a missing key
 * does.
 */
using System.Reflection;

namespace Nembra.Configs.Filling;

/// <summary>Reads one key and assigns it to one property, which keeps its value when that fails.</summary>
public abstract class ConfigPropertyFiller(IConfigParser parser, BackedUpConfigApplier configApplier)
{
    protected IConfigParser Parser { get; } =
        parser ?? throw new InvalidOperationException("Parser is null. Property filler wasn't initialized properly");

    public virtual void Fill(object obj, PropertyInfo propertyInfo, string propertyKey, bool useMultiConfig)
    {
        ArgumentNullException.ThrowIfNull(obj);
        ArgumentNullException.ThrowIfNull(propertyInfo);
        // Stands before the try, so a refused type surfaces as the subclass's own exception and no
        // source is read.
        ThrowIfTypeOfPropertyIsNotCorrect(propertyInfo);
        try
        {
            configApplier.ApplyConfigOf(propertyKey, text => FillImpl(obj, propertyInfo, text), useMultiConfig);
        }
        catch (Exception failure)
        {
            // This failure is the secondary source's; the applier has only logged the primary's.
            var problem = failure is KeyNotFoundException
                ? $"No such key in ConfigFetcher: {propertyKey}"
                : $"Failed to fill property with key \"{propertyKey}\"";
            throw new InvalidOperationException($"{problem}. The property will be unassigned.", failure);
        }
    }

    protected abstract void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo propertyInfo);

    protected abstract Func<string, object?> GetParserMethodForTypeOf(PropertyInfo propertyInfo);

    /// <summary>
    /// A null from the parser assigns nothing yet counts as success, so the secondary source is not
    /// tried.
    /// </summary>
    void FillImpl(object obj, PropertyInfo property, string text)
    {
        // Only the class that declares a property shows its private setter.
        if (GetParserMethodForTypeOf(property)(text) is { } value)
            property.DeclaringType!.GetProperty(property.Name)!.SetValue(obj, value);
    }
}

public sealed class JsonConfigPropertyFiller(IConfigParser parser, BackedUpConfigApplier configApplier)
    : ConfigPropertyFiller(parser, configApplier)
{
    protected override void ThrowIfTypeOfPropertyIsNotCorrect(PropertyInfo propertyInfo)
    {
        // JSON can stand for a value of any type.
    }

    protected override Func<string, object?> GetParserMethodForTypeOf(PropertyInfo propertyInfo) =>
        text => Parser.ParseJson(text, propertyInfo.PropertyType);
}

public class ConfigPropertyFillerFactory(BackedUpConfigApplier configApplier, IConfigParser parser)
{
    /// <summary>
    /// Matches the attribute's runtime type: a new subclass of ConfigPropertyAttribute needs its
    /// own arm above the last one, or its properties are refused here.
    /// </summary>
    public virtual ConfigPropertyFiller CreateFillerFor(PropertyInfo propertyInfo) =>
        propertyInfo.GetCustomAttribute<ConfigPropertyAttribute>() switch
        {
            null => throw new ArgumentException($"{propertyInfo} property doesn't have attribute ConfigProperty"),
            ConfigJsonPropertyAttribute => new JsonConfigPropertyFiller(parser, configApplier),
            _ => throw new ArgumentException("Property info is of unknown type"),
        };
}
