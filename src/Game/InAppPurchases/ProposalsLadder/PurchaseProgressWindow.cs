using Nembra.Style;
using Nembra.Ui;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>Covers the screen while the store is at work.</summary>
public sealed class PurchaseProgressWindow : Window
{
    [Template("UI/" + nameof(PurchaseProgressWindow))]
    static PurchaseProgressWindow Build() => Kit.Modal<PurchaseProgressWindow>(_ =>
        [Kit.Column(Kit.Icon(Art.Hourglass, Size.Tile).Swaying(14), Kit.Toast(Kit.Text("store_contacting", TextStyles.Notice)))]);
}
