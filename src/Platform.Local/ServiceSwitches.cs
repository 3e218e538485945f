using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Platform.Local;

/// <summary>
/// The switches of services.json, which make the local services fail or behave as in another region. Whatever is missing
/// or unreadable keeps its default, and the defaults are the ones under which everything works.
/// </summary>
public sealed class ServiceSwitches(string dataDirectory, Action<string> warn)
{
    public const string FileName = "services.json";

    /// <summary>A hand-written file of switches is a few kilobytes; parsing a far larger one would hold up the launch.</summary>
    public const int LargestFile = 1 << 20;

    readonly Dictionary<Type, object> sections = [];
    JObject? document;

    /// <summary>Ask at each use rather than keeping the answer: the file may change while the game runs.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!sections.TryGetValue(typeof(T), out var section))
            sections[typeof(T)] = section = ReadSection<T>();
        return (T)section;
    }

    public void Reload()
    {
        document = null;
        sections.Clear();
    }

    /// <summary>Replaces one section of the file and keeps the others.</summary>
    public void Set(object section)
    {
        var changed = ReadDocument();
        changed[SectionName(section.GetType())] = JObject.FromObject(section, NewSerializer());
        var path = Path.Combine(dataDirectory, FileName);
        WritableFile.Check(path);
        File.WriteAllText(path, changed.ToString());
        Reload();
    }

    T ReadSection<T>() where T : class, new()
    {
        var name = SectionName(typeof(T));
        document ??= ReadDocument();
        if (document.GetValue(name, StringComparison.OrdinalIgnoreCase) is not { } json)
            return new T();

        if (json is not JObject values)
        {
            warn($"[Services] {FileName}: \"{name}\" is ignored, because it is not an object.");
            return new T();
        }

        var serializer = NewSerializer();
        var readable = new JObject(values.Properties().Where(IsReadable));
        return readable.ToObject<T>(serializer)!;

        bool IsReadable(JProperty value)
        {
            try
            {
                new JObject(value).ToObject<T>(serializer);
                return true;
            }
            catch (Exception error) when (error is JsonException or OverflowException or FormatException)
            {
                warn($"[Services] {FileName}: \"{name}.{value.Name}\" is ignored. {error.Message}");
                return false;
            }
        }
    }

    JObject ReadDocument()
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (Directory.Exists(path))
        {
            warn($"[Services] {FileName} is ignored, because it is a folder.");
            return [];
        }
        try
        {
            return BoundedFile.ReadText(path, LargestFile) is { } text ? JObject.Parse(text) : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            warn($"[Services] {FileName} is ignored. {error.Message}");
            return [];
        }
    }

    static string SectionName(Type type) => type.GetCustomAttribute<ServiceSectionAttribute>()?.Name
        ?? throw new ArgumentException($"{type.Name} has no [ServiceSection].");

    static JsonSerializer NewSerializer() => new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        Converters = { new StringEnumConverter() },
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };
}
