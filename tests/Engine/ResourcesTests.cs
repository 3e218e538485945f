/*
 * Tests settings that are read ahead in one pass and later asked for by path and type. Each test
 * instance writes its files into a temporary assets directory of its own and deletes it at the
 * end.
 */
namespace Tests.Engine;

public sealed class ResourcesTests : IDisposable
{
    readonly string assets = Directory.CreateTempSubdirectory("stackvale-assets-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    // Each file is gone by the time that it is asked for, so only what was read ahead can be found.
    [Fact]
    public void Settings_read_ahead_are_found_by_their_path_and_type_and_a_bad_one_is_left_to_its_reader()
    {
        Write("Settings/Deep/Probe.json", """{ "Value": 3 }""");
        Write("Settings/Kind.json", """{ "Value": 5 }""");
        // Value is missing and Nothing has no property to go to, so reading this file fails.
        // Preparing must not throw for it. The file is left on disk, so that asking for it later
        // gives the error with its path.
        Write("Settings/Broken.json", """{ "Nothing": 1 }""");
        var resources = new Resources(assets);

        resources.PrepareSettings("Settings", [typeof(Probe), typeof(OwnKind), typeof(Broken), typeof(Unrelated)],
            CancellationToken.None);
        File.Delete(Path.Combine(assets, "Settings/Deep/Probe.json"));
        File.Delete(Path.Combine(assets, "Settings/Kind.json"));

        Assert.Equal(3, resources.Settings<Probe>("Settings/Deep/Probe").Value);
        // The file bears the name of the base class, but the type given to PrepareSettings is
        // OwnKind, and it is found as that.
        Assert.Equal(5, resources.Settings<OwnKind>("Settings/Kind").Value);
        Assert.Contains("Settings/Broken.json", Assert.Throws<ResourceException>(() => resources.Settings<Broken>("Settings/Broken")).Message);
        // The path was read ahead, but as another type. With the file gone there is nothing to
        // read afresh, so the request must fail and not hand out an OwnKind.
        Assert.Throws<ResourceException>(() => resources.Settings<Unrelated>("Settings/Kind"));
    }

    void Write(string path, string text)
    {
        var file = Path.Combine(assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public sealed class Probe : SettingsAsset
    {
        public int Value { get; init; }
    }

    public class Kind : SettingsAsset
    {
        public int Value { get; init; }
    }

    public sealed class OwnKind : Kind;

    public sealed class Broken : SettingsAsset
    {
        public int Value { get; init; }
    }

    public sealed class Unrelated : SettingsAsset
    {
        public int Value { get; init; }
    }
}
