using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Engine;

/// <summary>A resource is missing or malformed. The message names the file.</summary>
public sealed class ResourceException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The base of a record that is read from a JSON file under assets/.</summary>
public abstract class SettingsAsset;

/// <summary>The files under assets/, by a path that has no extension and can never leave that folder.</summary>
public sealed class Resources(string directory)
{
    static readonly string[] textExtensions = [".json", ".csv", ".txt"];

    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;
    readonly ConcurrentDictionary<(string Path, Type Type), object> loaded = new();

    /// <summary>The file of a resource, whether or not it exists.</summary>
    public string FileOf(string path, string extension)
    {
        var file = Path.GetFullPath(Path.Join(root, path + extension));
        return file.StartsWith(root, StringComparison.Ordinal)
            ? file
            : throw new ResourceException($"The resource path '{path}' leaves the assets folder.");
    }

    public bool Exists(string path, string extension) => File.Exists(FileOf(path, extension));

    /// <summary>The names, without extensions and in ordinal order, of the resources directly in a folder.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        var full = FileOf(folder, "/");
        return Directory.Exists(full)
            ? [.. Directory.EnumerateFiles(full).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
            : [];
    }

    public string? TryReadText(string path) =>
        textExtensions.Select(extension => FileOf(path, extension)).FirstOrDefault(File.Exists) is { } file ? File.ReadAllText(file) : null;

    public string ReadText(string path) => TryReadText(path) ?? throw new ResourceException($"The text resource '{path}' is missing.");

    /// <summary>Reads and parses a file once; later calls return the same object.</summary>
    public T Load<T>(string path, string extension, Func<string, T> parseFile) where T : class =>
        (T)Load(path, extension, typeof(T), parseFile);

    public T Settings<T>(string path) where T : SettingsAsset => (T)Settings(typeof(T), path);

    public T? TrySettings<T>(string path) where T : SettingsAsset => Exists(path, ".json") ? Settings<T>(path) : null;

    public object Settings(Type type, string path) => Load(path, ".json", type, file =>
        JsonConvert.DeserializeObject(File.ReadAllText(file), type, AssetJson.Settings) ?? throw new JsonException("The file is empty."));

    /// <summary>
    /// Reads ahead, from any thread, each settings asset in a folder and its subfolders as every one of these types that is
    /// named as its file or derives from a type so named, so that the first <see cref="Settings"/> of it finds it read. One
    /// that cannot be read is left to that call to report.
    /// </summary>
    public void PrepareSettings(string folder, IEnumerable<Type> types, CancellationToken stop)
    {
        var full = FileOf(folder, "/");
        if (!Directory.Exists(full))
            return;
        var byFileName = (
            from type in types
            where type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(SettingsAsset))
            from named in Lineage(type)
            select (named.Name, type)).ToLookup(pair => pair.Name, pair => pair.type);
        var files = Directory.EnumerateFiles(full, "*.json", SearchOption.AllDirectories);
        foreach (var file in files.TakeWhile(_ => !stop.IsCancellationRequested))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace(Path.DirectorySeparatorChar, '/');
            foreach (var type in byFileName[Path.GetFileName(path)])
            {
                try
                {
                    Settings(type, path);
                }
                catch (ResourceException)
                {
                    // Read again when it is asked for, and reported then.
                }
            }
        }

        static IEnumerable<Type> Lineage(Type type)
        {
            for (var named = type; named != typeof(SettingsAsset) && named is not null; named = named.BaseType)
                yield return named;
        }
    }

    object Load(string path, string extension, Type type, Func<string, object> parseFile)
    {
        if (loaded.TryGetValue((path, type), out var known))
            return known;
        if (!Exists(path, extension))
            throw new ResourceException($"The resource '{path}{extension}' is missing.");
        try
        {
            return loaded.GetOrAdd((path, type), parseFile(FileOf(path, extension)));
        }
        catch (Exception failure) when (failure is not ResourceException)
        {
            throw new ResourceException($"The resource '{path}{extension}' is malformed: {failure.Message}", failure);
        }
    }
}
