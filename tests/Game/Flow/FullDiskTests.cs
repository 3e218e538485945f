/*
 * Checks that a failing save is told on screen and tried again until it succeeds. A FillingDisk
 * takes the place of the file operations before launch, and the test turns IsFull on and off while
 * the game runs. The game is expected to warn, leave no half-written file behind and save the win
 * once writing works.
 */
using Nembra.Localization;
using Nembra.Saves.Storage;
using Nembra.Ui;
using Nembra.Utils.Files;

namespace Tests.Game.Flow;

public sealed class FullDiskTests
{
    [Fact]
    public void A_win_that_cannot_be_saved_is_told_on_screen_and_saved_once_there_is_room()
    {
        var disk = new FillingDisk();
        using var player = new Player().AtLevel(Player.QuietLevel).Speaking("de")
            .WithBindings(container => container.BindInstance<FileOperations>(disk)).Launch()
            .Expecting("No space left on device");

        // Filled only after the launch, so that starting up is saved normally and the win is the
        // first thing at risk.
        disk.IsFull = true;
        player.PlayLevels(1);

        // The warning of the win's own save may have faded during the result; the next attempt warns again.
        var warning = player.WaitFor<InfoPopUp>(timeout: SaveTroubleWarning.RepeatSeconds + 2);
        Assert.Equal(player.Resolve<L10n>().Localize("save_failed_disk_full"), warning.Options.Text);
        Assert.StartsWith("Der Fortschritt", warning.Options.Text, StringComparison.Ordinal);
        // The failed write left half a file on the disk, which the game must have removed.
        Assert.Empty(Directory.GetFiles(player.DataDirectory, "*" + FileOperations.TemporarySuffix));

        disk.IsFull = false;
        // The count is taken after room is made, so a rise proves a new attempt during the wait of
        // one second past the repeat time.
        var written = disk.Written;
        player.Wait(SaveTroubleWarning.RepeatSeconds + 1);
        Assert.Equal(SaveProblem.None, player.Host.Local<SaveTrouble>().Problem);
        Assert.True(disk.Written > written, "The save was not tried again.");
        Assert.Single(player.Messages, line => line.StartsWith("[Saves] Saving works again after", StringComparison.Ordinal));
        Assert.Equal(Player.QuietLevel + 1, player.Relaunch().LevelNumber);
    }

    [Fact]
    public void A_save_that_fails_while_the_game_starts_is_told_once_it_has_started()
    {
        var disk = new FillingDisk { IsFull = true };
        using var player = new Player().AtLevel(Player.QuietLevel)
            .WithBindings(container => container.BindInstance<FileOperations>(disk)).Expecting("No space left on device").Launch();

        var warning = player.WaitFor<InfoPopUp>();

        Assert.Equal(player.Resolve<L10n>().Localize("save_failed_disk_full"), warning.Options.Text);
    }

    /// <summary>A disk on which half of a file fits, and then no more.</summary>
    sealed class FillingDisk : FileOperations
    {
        public bool IsFull { get; set; }

        public int Written { get; private set; }

        /// <summary>
        /// When full, it writes the first half and then throws: of 101 bytes, 50 reach the disk.
        /// Written rises only after a whole write has succeeded.
        /// </summary>
        public override void WriteToDisk(string path, byte[] data)
        {
            if (!IsFull)
            {
                base.WriteToDisk(path, data);
                Written++;
                return;
            }
            File.WriteAllBytes(path, data[..(data.Length / 2)]);
            throw new IOException("No space left on device", 28);
        }
    }
}
