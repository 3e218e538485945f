using Nembra.Ui;

namespace Playtest.Gallery.Shots;

sealed class NoticeShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Shot.Of<InfoPopUp>(player => player.AtLevel(7).Launch().Resolve<UiBuilder>().ShowInfoPopUp("Stackvale")),
    ];
}
