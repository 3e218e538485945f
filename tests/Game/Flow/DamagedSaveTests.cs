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

    [Fact]
    public void A_loss_told_in_a_game_closed_before_the_notice_is_told_at_the_next_launch_until_it_has_been_seen()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch().PlayLevels(1);
        player.Quit();
        var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
        File.WriteAllBytes(save, [1, 2]);
        File.WriteAllBytes(save + ".bak", [3]);

        player.Expecting("Error while").Start().Wait(0.8f).Quit();
        Assert.True(File.Exists(save + ".bak.damaged1"));

        var notice = player.Launch().WaitFor<InfoPopUp>();
        Assert.Equal(player.Resolve<L10n>().Localize(SaveTroubleWarning.LostProgressKey, save + ".damaged1"), notice.Options.Text);
        player.Quit();
        player.Launch().WaitFor<InfoPopUp>();
        player.Wait(SaveTroubleWarning.SeenSeconds + 0.5f).Relaunch().Wait(SaveTroubleWarning.LostProgressSeconds);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostProgressKey));
    }

    [Fact]
    public void Settings_that_cannot_be_read_are_told_with_where_their_copy_is_kept()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        player.Quit();
        var settings = Path.Combine(player.DataDirectory, Preferences.FileName);
        File.WriteAllText(settings, "{ garbage");

        var notice = player.Expecting("is damaged").Launch().WaitFor<InfoPopUp>();

        Assert.Equal(player.Resolve<L10n>().Localize(SaveTroubleWarning.LostSettingsKey, settings + ".damaged1"), notice.Options.Text);
        Assert.Equal(Player.QuietLevel, player.LevelNumber);
        player.Wait(SaveTroubleWarning.LostProgressSeconds).Relaunch().Wait(SaveTroubleWarning.LostProgressSeconds);
        Assert.DoesNotContain(player.Messages, message => message.Contains(SaveTroubleWarning.LostSettingsKey));
    }
}
