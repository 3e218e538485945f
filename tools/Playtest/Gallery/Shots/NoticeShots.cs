using Nembra.Localization;
using Nembra.Ui;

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
    ];
}
