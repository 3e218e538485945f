/*
 * Checks what the player is told when the save, its backup or the settings cannot be read at
 * launch. Each test plays, quits, spoils files in the data directory and launches again, then
 * compares the notice with the text that Told builds. Unreadable files are set aside under a name
 * ending in ".damaged1", and a new game begins if no progress could be recovered. The notice must
 * return at later launches until it has been on screen long enough to count as seen, and then stay
 * away.
 */
using Nembra.Localization;
using Nembra.Saves.Storage;
using Nembra.Ui;
using Nembra.Utils.Files;

namespace Tests.Game.Flow;

public sealed class DamagedSaveTests
{
    [Fact]
    public void Progress_that_neither_the_save_nor_its_backup_can_give_back_is_told_once_in_the_players_language()
    {
        // The level won here means there is progress to lose, so the later level 1 proves that a
        // new game began.
        using var player = new Player().AtLevel(Player.QuietLevel).Speaking("es").Launch().PlayLevels(1);
        player.Quit();
        var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
        File.Delete(save);
        // Reading the link yields zeros without end, and the game must stop by itself and call the
        // save empty.
        File.CreateSymbolicLink(save, "/dev/zero");
        File.WriteAllBytes(save + ".bak", [1, 2, 3]);

        player.Expecting("Error while").Launch();

        var notice = player.WaitFor<InfoPopUp>();
        var copy = save + ".damaged1";
        Assert.Equal(Told(player, copy, SaveDamage.Empty), notice.Options.Text);
        Assert.StartsWith("No se pudo leer tu progreso guardado: está vacío", notice.Options.Text, StringComparison.Ordinal);
        Assert.Equal(1, player.LevelNumber);
        // The link itself was moved aside. Its contents were not copied, which would never finish.
        Assert.Equal("/dev/zero", new FileInfo(copy).LinkTarget);

        player.PlayLevels(1).Relaunch().Wait(1);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostProgressKey));
        Assert.Equal(2, player.LevelNumber);
    }

    [Fact]
    public void A_loss_told_in_a_game_closed_before_the_notice_is_told_at_the_next_launch_until_it_has_been_seen()
    {
        var (player, save) = WithBothSavesDamaged();
        using var _ = player;

        // The game is closed after 0.8 seconds, before the notice, but the files have already been
        // set aside. The loss must therefore be remembered apart from them.
        player.Expecting("Error while").Start().Wait(0.8f).Quit();
        Assert.True(File.Exists(save + ".bak.damaged1"));

        var notice = player.Launch().WaitFor<InfoPopUp>();
        Assert.Equal(Told(player, save + ".damaged1", SaveDamage.Damaged), notice.Options.Text);
        // Quitting as soon as the notice appears does not count as seeing it, so the next launch
        // tells it again.
        player.Quit();
        player.Launch().WaitFor<InfoPopUp>();
        // Half a second past SeenSeconds counts as seen. The later wait gives a wrongly repeated
        // notice time to appear.
        player.Wait(SaveTroubleWarning.SeenSeconds + 0.5f).Relaunch().Wait(SaveTroubleWarning.LostProgressSeconds);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostProgressKey));
    }

    // The notice that the preferences cannot keep goes with the new game's save, and leaves it once it has been seen.
    [Fact]
    public void A_loss_is_told_at_the_next_launch_too_where_the_preferences_cannot_be_written()
    {
        var (player, save) = WithBothSavesDamaged();
        using var _ = player;
        // A folder under the temporary file's name makes writing the preferences fail, so they
        // cannot remember the notice.
        Directory.CreateDirectory(Path.Combine(player.DataDirectory, Preferences.FileName + ".tmp"));

        player.Expecting("Error while").Expecting("Preferences could not be written").Launch().WaitFor<InfoPopUp>();
        player.Quit();
        var notice = player.Launch().WaitFor<InfoPopUp>();
        Assert.Equal(Told(player, save + ".damaged1", SaveDamage.Damaged), notice.Options.Text);
        Assert.Equal(1, player.LevelNumber);

        player.Wait(SaveTroubleWarning.SeenSeconds + 0.5f).Relaunch().Wait(SaveTroubleWarning.LostProgressSeconds);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostProgressKey));
    }

    // Sound files that may not be read are set aside as damaged ones are, so that a new game can be saved, and the player is
    // told why they could not be read.
    [Theory]
    [InlineData(SaveDamage.NoPermission, "the game has no permission to read it")]
    [InlineData(SaveDamage.TooLarge, "it is far larger than a save can be")]
    [InlineData(SaveDamage.Refused, "the disk refused to read it")]
    public void A_save_that_could_not_be_read_is_told_with_why(SaveDamage why, string told)
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        player.Quit();
        var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
        // The type of the exception decides the reason given to the player, with a plain
        // IOException as the general refusal.
        Exception unread = why switch
        {
            SaveDamage.NoPermission => new UnauthorizedAccessException($"Access to the path '{save}' is denied."),
            SaveDamage.TooLarge => new FileTooLargeException("save.dat holds more than it can"),
            _ => new IOException("Input/output error"),
        };

        player.Expecting("Error while").WithBindings(container =>
        {
            // The normal worker is replaced for each SaveOrigin, so that the save and its backup
            // are both refused. Replacing one alone would let the other restore the progress.
            container.Unbind<ISaveIoWorker>();
            foreach (var origin in Enum.GetNames<SaveOrigin>())
                container.Bind<ISaveIoWorker>().FromMethod(_ => new LocalSaveWorker(new UnreadableFiles(unread))).WithId(origin);
        }).Launch();

        var notice = player.WaitFor<InfoPopUp>();
        Assert.Equal(Told(player, save + ".damaged1", why), notice.Options.Text);
        Assert.Contains($": {told}. A new game has begun", notice.Options.Text, StringComparison.Ordinal);
        // The backup is set aside as well as the save.
        Assert.True(File.Exists(save + ".bak.damaged1"));
    }

    [Fact]
    public void Settings_that_cannot_be_read_are_told_with_where_their_copy_is_kept()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        player.Quit();
        var settings = Path.Combine(player.DataDirectory, Preferences.FileName);
        // Only the settings are broken here, so the level must survive while the notice names the
        // copy of the settings.
        File.WriteAllText(settings, "{ garbage");

        var notice = player.Expecting("is damaged").Launch().WaitFor<InfoPopUp>();

        Assert.Equal(player.Resolve<L10n>().Localize(SaveTroubleWarning.LostSettingsKey, settings + ".damaged1"), notice.Options.Text);
        Assert.Equal(Player.QuietLevel, player.LevelNumber);
        player.Wait(SaveTroubleWarning.LostProgressSeconds).Relaunch().Wait(SaveTroubleWarning.LostProgressSeconds);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostSettingsKey));
    }

    /// <summary>
    /// Builds the expected notice in the player's current language: the reason is translated first
    /// and then placed in the sentence with the path of the copy. It needs a launched game to
    /// resolve L10n from.
    /// </summary>
    static string Told(Player player, string copy, SaveDamage why)
    {
        var l10n = player.Resolve<L10n>();
        return l10n.Localize(SaveTroubleWarning.LostProgressKey, copy, l10n.Localize(SaveTroubleWarning.KeyOf(why)));
    }

    /// <summary>Files that are there and sound, but that reading refuses.</summary>
    sealed class UnreadableFiles(Exception unread) : FileOperations
    {
        /// <summary>
        /// A missing file still gives null, so it is taken as absent and not as refused. Other
        /// operations are inherited, which lets the files be moved aside and a new save be written.
        /// </summary>
        public override byte[]? Read(string path, int maxBytes) => File.Exists(path) ? throw unread : null;
    }

    // A player past the first level whose save and its backup were both damaged while the game was closed.
    static (Player Player, string Save) WithBothSavesDamaged()
    {
        var player = new Player().AtLevel(Player.QuietLevel).Launch().PlayLevels(1);
        // The game has to be closed before the files are spoiled, or its own saving could replace
        // them. The caller disposes the returned player.
        player.Quit();
        var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
        File.WriteAllBytes(save, [1, 2]);
        File.WriteAllBytes(save + ".bak", [3]);
        return (player, save);
    }
}
