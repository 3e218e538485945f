using System.Reflection;
using Nembra.Core;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Nembra.Saves.Document;

public interface ISaveParser
{
    SaveModel? FromJson(JObject? json);

    /// <summary>The document shares nothing with the model's records.</summary>
    JObject ToJson(SaveModel model);

    /// <summary>Writes what <see cref="ToJson"/> gives, property by property, into the object that the writer is in.</summary>
    void Write(SaveModel model, JsonWriter writer);

    /// <summary>A model with the same document, which no later change to a live record reaches.</summary>
    SaveModel Freeze(SaveModel model);

    /// <summary>Writes a blank record of each kind, so that the first real save finds its serializers made.</summary>
    void Prepare() { }
}

public sealed class SaveParser(AppTypes appTypes) : ISaveParser
{
    readonly SaveModelConverter converter = new(appTypes);

    public SaveModel? FromJson(JObject? json) => json is null ? null : converter.Read(json.Properties());

    public JObject ToJson(SaveModel model) => converter.Write(model);

    public void Write(SaveModel model, JsonWriter writer) => converter.Write(model, writer);

    public SaveModel Freeze(SaveModel model) => model with { Components = model.Components.ConvertAll(converter.Freeze) };

    public void Prepare() => converter.Prepare();

    /// <summary>
    /// Does what <see cref="Prepare"/> does for the records of these assemblies, from any thread and before any host exists.
    /// What it makes is shared by every parser in the process.
    /// </summary>
    public static void Prepare(IEnumerable<Assembly> assemblies) => new SaveParser(AppTypes.In(assemblies)).Prepare();
}
