using Nembra.Style;
using Platform.Store;

namespace Platform.Local.Store;

/// <summary>A dialog of the local store: the choice between "Buy" and "Cancel", or a notice with "Close".</summary>
public sealed class StoreDialog : Component
{
    const float SheetLip = 16;

    // Above the banner, which stays in its place under the shade.
    const float SheetRise = 190;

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

    // The store speaks in a sheet of its own that rises from the foot of the screen, its name at the head of the sheet
    // rather than on a title plate: the offer that asked for it keeps its plate above, and the two never stack.
    static StoreDialog Build(params IEnumerable<ISceneItem> content)
    {
        var sign = Kit.Disc(Tone.Blue.Face, Size.Glyph).Holding(Kit.Icon(Glyph.Shop, Size.Glyph * 0.6f).CenteredOn(Anchor.Center));
        var heading = Stack.Row(Gap.Tight, sign, Kit.Text("store_title", TextStyles.Heading).Hugging(Size.Content - Size.Glyph));
        var sheet = Image.Create(Shapes.Panel).Blocking().Wide(Size.PanelWidth)
            .As(new Stack(isVertical: true)
            {
                Spacing = Gap.Normal,
                Padding = new Insets(Gap.Margin, Gap.Wide, Gap.Margin, Gap.Margin + SheetLip),
                FitsWidth = false,
            })
            .Holding([heading, .. content])
            .Pinned(Anchor.Bottom, 0, SheetRise);
        sheet.Playing(() => sheet.AnchoredMoveTo(sheet.RectNode.AnchoredPosition, Motion.Normal)
            .From(sheet.RectNode.AnchoredPosition - new Vector2(0, Canvas.Size.Y / 2)).Eased(Ease.OutCubic).Unscaled());
        return new RectNode().Stretched().As(new StoreDialog()).Holding(Kit.Dimmer().Blocking(), sheet);
    }
}
