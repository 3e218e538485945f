using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Nembra.Utils.Json;

/// <summary>
/// Lets records have private setters, and makes a loaded collection replace the initial one rather than extend it.
/// </summary>
sealed class RecordContractResolver : DefaultContractResolver
{
    public static readonly RecordContractResolver Instance = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Writable |= member is PropertyInfo { CanWrite: true };
        if (!property.PropertyType!.IsAssignableTo(typeof(IEnumerable)))
            return property;

        // Which class holds the elements is not part of the data.
        property.TypeNameHandling = TypeNameHandling.None;
        if (property.Writable)
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }
}
