namespace Tests.Engine;

public sealed class WritableFileTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("kept", true)]
    [InlineData(StandIn.Pipe, false)]
    [InlineData(StandIn.Folder, false)]
    [InlineData(StandIn.LinkToDevice, false)]
    [InlineData(StandIn.LinkToFile, false)]
    [InlineData(StandIn.LinkToNothing, false)]
    public void Only_a_plain_file_or_none_is_opened_for_writing_and_a_pipe_is_never_waited_for(string? kind, bool writable)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("stackvale-").FullName, "game.log");
        var target = kind switch
        {
            null => null,
            "" or "kept" => Plain(path, kind),
            _ => StandIn.Make(path, kind),
        };

        var refusal = StandIn.RunAside(() => WritableFile.Check(path));

        if (writable)
            Assert.Null(refusal);
        else
            Assert.IsType<IOException>(refusal);
        // Only a link to a file gives a target, and the check must not have written through the
        // link.
        if (target is not null)
            Assert.Equal(StandIn.Untouched, File.ReadAllText(target));
    }

    static string? Plain(string path, string content)
    {
        File.WriteAllText(path, content);
        return null;
    }
}
