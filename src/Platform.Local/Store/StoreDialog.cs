using Nembra.Style;
using Platform.Store;

namespace Platform.Local.Store;

/// <summary>A dialog of the local store: the choice between "Buy" and "Cancel", or a notice with "Close".</summary>
public sealed class StoreDialog : Component
{
    public static StoreDialog Offer(ProductMetadata listing, Action<bool> answer) => Build(
        Kit.Well(
            Kit.Text(listing.LocalizedTitle, TextStyles.Heading).Wide(Size.Content - 2 * Gap.Normal),
            Kit.Amount(listing.LocalizedPriceString)),
        Kit.Text("store_no_charge"),
        Kit.Row(
            Kit.Button("store_cancel", () => answer(false), Tone.Red, Size.HalfButton).Named("Cancel"),
            Kit.Button("store_buy", () => answer(true), Tone.Green, Size.HalfButton).Named("Buy")));

    public static StoreDialog Notice(PurchaseFailureReason reason, Action<bool> answer) => Build(
        Kit.Hero(reason == PurchaseFailureReason.ExistingPurchasePending ? Art.Hourglass : Art.Alert),
        Kit.Text(reason switch
        {
            PurchaseFailureReason.PaymentDeclined => "store_declined",
            PurchaseFailureReason.ExistingPurchasePending => "store_deferred",
            PurchaseFailureReason.DuplicateTransaction => "store_duplicate",
            PurchaseFailureReason.StoreNotConnected => "store_offline",
            _ => "store_failed",
        }),
        Kit.Button("store_ok", () => answer(true)).Named("Close"));

    static StoreDialog Build(params IEnumerable<ISceneItem> content)
    {
        var panel = Kit.Panel(Kit.Title("store_title", Tone.Blue), content);
        panel.Playing(() => panel.ScaleTo(1, Motion.Normal).From(0.8f).Eased(Ease.OutBack).Unscaled());
        return new RectNode().Stretched().As(new StoreDialog()).Holding(Kit.Dimmer().Blocking(), panel);
    }
}
