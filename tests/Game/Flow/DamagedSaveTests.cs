using Nembra.Localization;
using Nembra.Saves.Storage;
using Nembra.Ui;

namespace Tests.Game.Flow;

public sealed class DamagedSaveTests
{
    [Fact]
    public void Progress_that_neither_the_save_nor_its_backup_can_give_back_is_told_once_in_the_players_language()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Speaking("es").Launch().PlayLevels(1);
        player.Quit();
        var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
        File.Delete(save);
        File.CreateSymbolicLink(save, "/dev/zero");
        File.WriteAllBytes(save + ".bak", [1, 2, 3]);

        player.Expecting("Error while").Launch();

        var notice = player.WaitFor<InfoPopUp>();
        var copy = save + ".damaged1";
        Assert.Equal(player.Resolve<L10n>().Localize(SaveTroubleWarning.LostProgressKey, copy), notice.Options.Text);
        Assert.StartsWith("No se pudo leer", notice.Options.Text, StringComparison.Ordinal);
        Assert.Equal(1, player.LevelNumber);
        Assert.Equal("/dev/zero", new FileInfo(copy).LinkTarget);

        player.PlayLevels(1).Relaunch().Wait(1);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostProgressKey));
        Assert.Equal(2, player.LevelNumber);
    }
}
