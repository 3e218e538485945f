using System.Diagnostics;
using System.Globalization;

namespace Tests.Engine;

public sealed class BoundedFileTests
{
    const int Limit = 1000;

    // What a link leads to is what is read, sized and refused: the link's own size is that of the name it holds, so a link
    // taken as it stands opens a pipe and waits for its writer, reads a device up to the limit, and opens a missing file.
    [Theory]
    [InlineData("nothing", "none")]
    [InlineData("a link to nothing", "none")]
    [InlineData("/dev/zero", "0 bytes")]
    [InlineData("a pipe", "0 bytes")]
    [InlineData("a file of 3 bytes", "3 bytes")]
    [InlineData("a link to a file of 3 bytes", "3 bytes")]
    [InlineData("a file of 5000 bytes", "save.dat holds 5000 bytes, more than the 1000 that it can")]
    public void A_link_is_read_as_what_it_leads_to(string target, string read)
    {
        var folder = Directory.CreateTempSubdirectory("stackvale-").FullName;
        var (link, end) = (Path.Combine(folder, "save.dat"), Path.Combine(folder, "elsewhere"));
        switch (target)
        {
            case "nothing":
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(end, Path.Combine(folder, "missing"));
                break;
            case "a pipe":
                Process.Start("mkfifo", [end]).WaitForExit();
                break;
            case "a link to a file of 3 bytes":
                File.WriteAllBytes(end + ".bytes", [1, 2, 3]);
                File.CreateSymbolicLink(end, end + ".bytes");
                break;
            case var file when file.StartsWith("a file of ", StringComparison.Ordinal):
                File.WriteAllBytes(end, new byte[int.Parse(file.Split(' ')[3], CultureInfo.InvariantCulture)]);
                break;
            default:
                end = target;
                break;
        }
        File.CreateSymbolicLink(link, end);

        byte[]? bytes = null;
        var thrown = StandIn.RunAside(() => bytes = BoundedFile.Read(link, Limit));

        Assert.Equal(read, thrown?.Message ?? (bytes is null ? "none" : $"{bytes.Length} bytes"));
        Assert.True(thrown is null or FileTooLargeException, $"{thrown}");
    }
}
