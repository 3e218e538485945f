/*
 * Checks what a player is told when the launch fails, as LaunchText words it for a given language.
 * One test builds such a text by hand, the other takes it from the exception of a claim on a data
 * directory that really fails.
 */
using Desktop;
using Desktop.Storage;
using Tests.Engine;

namespace Tests.Desktop;

public sealed class LaunchTextTests
{
    [Theory]
    [InlineData("English", "the disk is full")]
    [InlineData("Russian", "диск заполнен")]
    [InlineData("Spanish", "el disco está lleno")]
    [InlineData("German", "der Datenträger ist voll")]
    public void A_folder_that_cannot_be_used_is_explained_in_every_language_with_its_name_and_the_way_out(
        string language, string reason)
    {
        // The reason is a LaunchText of its own inside the outer one, so In has to put both into
        // the language.
        var text = new LaunchText("launch_cannot_write", "/games/stackvale", new LaunchText("launch_disk_full")).In(language);

        // Languages quote the folder differently, so «, », „ and “ all become ' before the
        // comparison.
        Assert.Contains("'/games/stackvale'", text.Replace('«', '\'').Replace('»', '\'').Replace('„', '\'').Replace('“', '\''));
        Assert.Contains(reason, text);
        Assert.Contains("--data-dir", text);
    }

    [Fact]
    public void The_notice_speaks_the_language_chosen_in_the_game_and_the_console_stays_in_English()
    {
        using var bare = new BareHost();
        File.WriteAllText(Path.Combine(bare.DataDirectory, "preferences.json"), """{ "Lang": "German" }""");
        var lockFile = Path.Combine(bare.DataDirectory, "game.lock");
        // A folder in the lock file's place makes Claim throw.
        Directory.CreateDirectory(lockFile);

        var failure = Assert.Throws<LaunchException>(() => DataDirectory.Claim(bare.DataDirectory));

        Assert.Equal("German", LaunchText.LanguageOf(bare.DataDirectory));
        Assert.Contains("ist ein Ordner", failure.Text.In(LaunchText.LanguageOf(bare.DataDirectory)));
        Assert.Contains("its lock file 'game.lock' is a folder", failure.Message);
    }
}
