using System.Text;

namespace Forge;

/// <summary>A generated file, with its path inside the assets folder.</summary>
sealed record AssetFile(string Path, byte[] Content)
{
    public static AssetFile Text(string path, string text) =>
        new(path, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n") + "\n"));

    public void WriteInto(DirectoryInfo assets)
    {
        var file = new FileInfo(System.IO.Path.Combine(assets.FullName, Path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, Content);
    }
}
