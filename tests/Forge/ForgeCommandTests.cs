/*
 * Runs the forge's commands as the command line would, against a temporary assets folder that is
 * deleted after each test, and checks exit codes, messages and written files. WriteDesignerFile
 * lays down the input, Run gives the exit code and Read loads a result. Messages of all runs in
 * one test gather in errors.
 */
using System.Globalization;
using Forge;
using Forge.Designer;
using Forge.Levels;
using Game.SortGame.Levels;
using Newtonsoft.Json;

namespace Tests.Forge;

public sealed class ForgeCommandTests : IDisposable
{
    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("stackvale-forge-");
    readonly StringWriter errors = new();

    public void Dispose() => assets.Delete(recursive: true);

    [Fact]
    public void A_designers_file_is_split_by_level_number_and_put_in_order()
    {
        WriteDesignerFile(1234, 7, 42);
        // The order of the calls matters: order-levels reads the files that split-levels writes.
        Assert.Equal((0, 0), (Run("split-levels"), Run("order-levels")));

        var order = Read<SortLevelsOrder>(SortLevelsOrderSetup.OrderFile);
        Assert.Equal(["Level_0007", "Level_0042", "Level_1234"], order.Vondrel.MainLevelsOrder);
        Assert.Equal([1, 0, -1], Read<LevelContent>("Levels/Sort/Levels/Level_0042.json").Glasses[0].Colors);
    }

    // As on a fresh clone, which ships neither a designer's file nor split level files.
    [Theory]
    [InlineData("split-levels", "split-levels needs a level designer's file Configs/LevelConfigs/Sort/game_config.json in ")]
    [InlineData("order-levels", "order-levels needs the level files that split-levels writes into Levels/Sort/Levels/ in ")]
    public void A_verb_whose_input_is_missing_says_what_it_needs_in_one_line(string verb, string sentence)
    {
        Assert.Equal(1, Run(verb));

        // The sentence is followed by text that depends on the temporary folder, so only its start
        // is compared; Single makes sure that no second line follows.
        Assert.StartsWith(sentence, Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Empty(assets.GetFileSystemInfos());
    }

    [Fact]
    public void A_missing_file_or_a_repeated_level_number_is_reported_and_writes_nothing()
    {
        Assert.Equal(1, Run("split-levels"));
        WriteDesignerFile(7, 8, 7);
        Assert.Equal(1, Run("split-levels"));

        Assert.Contains("level 7 more than once", errors.ToString(), StringComparison.Ordinal);
        // Only Levels is looked for, since the designer's file written by the test lies in the
        // same assets folder.
        Assert.Empty(assets.GetDirectories("Levels"));
    }

    [Fact]
    public void The_sound_report_measures_every_sound_and_mixes_the_busiest_moments_under_full_scale()
    {
        var output = new StringWriter();
        // Sounds are read from the shipped assets, while the temporary folder only receives the
        // recordings to listen to.
        var exit = ForgeCommand.Create().Parse(["sound-report", "--assets", Shipped.Assets, "--trials", "30", "--listen", assets.FullName])
            .Invoke(new() { Output = output, Error = errors });

        Assert.Equal((0, ""), (exit, errors.ToString()));
        var lines = output.ToString().Split('\n');
        string[] sounds = ["tap", "take", "put", "shine", "cork", "fireworks", "level_completed", "theme"];
        // The space after the name keeps a longer name with the same start from passing for it.
        Assert.All(sounds, sound => Assert.Contains(lines, line => line.StartsWith(sound + " ", StringComparison.Ordinal)));
        // The peak is the last word but one of its line, before the unit, and is parsed the same
        // way in every culture.
        var heard = lines.Where(line => line.Contains("out of the mixer", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^2], CultureInfo.InvariantCulture))
            .ToArray();
        Assert.Equal(2, heard.Length);
        Assert.All(heard, peak => Assert.InRange(peak, -20, -1));
        Assert.Equal(2, assets.GetFiles("*.wav").Length);
    }

    /// <summary>
    /// Takes the numbers as they come, unsorted or repeated, so that a test can hand over a faulty
    /// file. Every level gets the same single glass.
    /// </summary>
    void WriteDesignerFile(params int[] numbers)
    {
        var levels = numbers.Select(number => new LevelContent { Level = number, Glasses = [new([1, 0, -1])] });
        LevelFiles.List(LevelDataConverter.Source, "levels", levels).WriteInto(assets);
    }

    /// <summary>
    /// Drops the normal output and returns the exit code, 0 for success.
    /// </summary>
    int Run(string verb) => ForgeCommand.Create()
        .Parse([verb, "--assets", assets.FullName])
        .Invoke(new() { Output = TextWriter.Null, Error = errors });

    T Read<T>(string path) => JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(assets.FullName, path)))!;
}
