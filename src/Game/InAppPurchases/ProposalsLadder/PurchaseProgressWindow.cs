using Nembra.Style;
using Nembra.Ui;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>Covers the screen while the store is at work.</summary>
public sealed class PurchaseProgressWindow : Window
{
    [Template("UI/" + nameof(PurchaseProgressWindow))]
    static PurchaseProgressWindow Build() => Kit.Waiting<PurchaseProgressWindow>("store_contacting");
}
