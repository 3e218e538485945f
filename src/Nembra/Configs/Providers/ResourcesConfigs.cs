/*
 * Serves configuration from the text resources in one folder. FetchAsync reads them into an
 * ordered dictionary, and GetKeys and GetValue answer from it, so before a fetch there are no keys
 * to read.
 */
namespace Nembra.Configs.Providers;

/// <summary>The shipped values: one text resource for each key.</summary>
public sealed class ResourcesConfigs(Resources resources) : IConfigServiceProvider
{
    public string Name => "Resources Configs";
    /// <summary>
    /// Below the remote provider's 10, which makes this one the backup of the two.
    /// </summary>
    public int Priority => 0;

    public IConfigServiceWrapper CreateWrapper() => new ResourcesConfigWrapper(resources);
}

public sealed class ResourcesConfigWrapper(Resources resources) : IConfigServiceWrapper
{
    internal const string Folder = "Configs";

    readonly OrderedDictionary<string, string> texts = [];

    public Task FetchAsync()
    {
        // Without this a second fetch would throw, since Add rejects a name already present.
        texts.Clear();
        foreach (var name in resources.List(Folder))
        {
            if (resources.TryReadText($"{Folder}/{name}") is { } text)
                texts.Add(name, text);
        }
        return Task.CompletedTask;
    }

    public bool ApplyFetched() => true;

    public IEnumerable<string> GetKeys(string configNamespace) => texts.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a key that the last fetch did not load.
    /// </summary>
    public IConfigValueWrapper GetValue(string key, string configNamespace) => new SimpleValueWrapper(texts[key]);

    public void LogExceptionDetails(AggregateException exception) => Log.Exception(exception);
}

sealed class SimpleValueWrapper(string rawValue) : TextValueWrapper(rawValue);
