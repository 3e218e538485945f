/*
 * Fills a record in passes: it collects the marked properties, fills them all, runs their
 * post-processors, and last calls the record's own PostProcess. A post-processor can therefore
 * rely on every fill having been attempted, but not on its success, since a failed property stays
 * in the list. An exception from PostProcess itself is not caught here and reaches the caller.
 */
using System.Reflection;

namespace Nembra.Configs.Filling;

/// <summary>Fills the marked properties of a record. A property that fails is logged and does not affect the others.</summary>
public class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    /// <summary>
    /// Holds the properties of the current Fill call for both loops, so calls on one instance must
    /// not overlap.
    /// </summary>
    readonly List<PropertyInfo> propertiesList = [];

    public virtual void Fill(object classToBeFilled)
    {
        propertiesList.Clear();
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        foreach (var property in classToBeFilled.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Attribute.IsDefined(property, typeof(ConfigPropertyAttribute)))
                Add(property);
        }

        ForEach(propertiesList, property => FillPropertyOf(classToBeFilled, property));
        // The sort is stable: priorities 0, 5, 5 run as second, third, first.
        ForEach(
            propertiesList.OrderByDescending(property => MarkOf(property).Priority),
            property => postProcessorsFactory.Create(MarkOf(property).PostProcessor).Process(classToBeFilled, property));
        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    protected virtual void Add(PropertyInfo propertyInfo) => propertiesList.Add(propertyInfo);

    void FillPropertyOf(object record, PropertyInfo property) =>
        fillerFactory.CreateFillerFor(property).Fill(record, property, GetPropertyKey(property), MarkOf(property).IsMultiConfig);

    /// <summary>
    /// A null or empty key in the attribute means the property's own name.
    /// </summary>
    static string GetPropertyKey(PropertyInfo property) => MarkOf(property).Key is { Length: > 0 } key ? key : property.Name;

    static ConfigPropertyAttribute MarkOf(PropertyInfo property) => property.GetCustomAttribute<ConfigPropertyAttribute>()!;

    static void ForEach(IEnumerable<PropertyInfo> properties, Action<PropertyInfo> step)
    {
        foreach (var property in properties)
        {
            try
            {
                step(property);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
