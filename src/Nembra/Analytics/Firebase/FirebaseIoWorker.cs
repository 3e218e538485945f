/*
 * Names the Firebase configuration resources, checks that one is present and writes such files
 * under the data directory. HasConfig serves the installer's verification, and TrySaveToFile is
 * the writing side.
 */
namespace Nembra.Analytics.Firebase;

public static class FirebaseConfigKey
{
    /// <summary>
    /// Resources are looked up by this name without an extension; FirebaseConfigs adds the
    /// extension for file names, as in "google-services.json".
    /// </summary>
    public const string AndroidKey = "google-services";
    public const string IosKey = "GoogleService-Info";
}

public static class FirebaseConfigs
{
    public const string AndroidConfig = FirebaseConfigKey.AndroidKey + ".json";
    public const string IosConfig = FirebaseConfigKey.IosKey + ".plist";
    public const string IosConfigValidation = FirebaseConfigKey.IosKey + ".txt";
}

/// <summary>Looks for the client's configuration resource, and writes it for a build.</summary>
public sealed class FirebaseIoWorker(Host host)
{
    const string BaseFolder = "Resources";

    /// <summary>
    /// Tests for presence alone: an empty resource also counts as a configuration.
    /// </summary>
    public bool HasConfig() => host.Resources.TryReadText(FirebaseConfigKey.AndroidKey) is not null;

    /// <summary>For build scripts; the running game never calls it.</summary>
    public bool TrySaveToFile(string path, string? content)
    {
        // Runs before the content check, so the folder exists even when the method returns false.
        var folder = Directory.CreateDirectory(Path.Combine(host.DataDirectory, BaseFolder));
        if (string.IsNullOrEmpty(content))
        {
            Log.Warning(
                $"Skipping writing into file: {path} because content is empty. Make sure service file was added to build setup");
            return false;
        }

        // Path.Join keeps the folder when the path starts with a separator, where Path.Combine
        // would discard it.
        AtomicFile.Write(Path.Join(folder.FullName, path), content);
        return true;
    }
}
