using Nembra.Localization;
using Nembra.Saves.Storage;
using Nembra.Ui;
using Nembra.Utils.Files;

namespace Playtest.Gallery.Shots;

sealed class NoticeShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Shot.Of<InfoPopUp>(player =>
        {
            player.AtLevel(7).Launch();
            player.Resolve<UiBuilder>().ShowInfoPopUp(player.Resolve<L10n>().Localize("store_unavailable"));
        }),
        Shot.Of<InfoPopUp>(player =>
        {
            // Neither the save nor its backup can be read, so the game begins afresh and says where the save went.
            var save = Path.Combine(player.DataDirectory, LocalSaveWorker.FileName);
            File.WriteAllBytes(save, [1, 2, 3]);
            File.WriteAllBytes(save + FileOperations.BackupSuffix, [4, 5]);
            player.Expecting("Error while").Start();
        }, variant: "SaveUnreadable"),
    ];
}
