using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace RavoltGames.Shop.Views;

/// <summary>
/// Presents one item that the player has just received, and says what kind of item it is. A random one comes out from
/// behind a question mark, so the line under it tells what is coming while the mark still hides it.
/// </summary>
public sealed class ClaimShopItemWindow : Window
{
    const float StageSize = 520;
    const float CardScale = 1.7f;
    const float DelayBeforeNonRandomItemAnimation = 0.2f;
    const float ShakeDegrees = 16;

    // While the question mark still hides the item, the button stands faint and takes no press, so that the card is
    // whole from the start and the button comes alive with the item.
    const float WaitingButtonAlpha = 0.45f;

    static readonly Sprite Mystery = new("Art/Shop/mystery");

    readonly CanvasGroup shine = new();
    readonly CanvasGroup applyButton = new();

    [Inject] ShopTemplateSettings templates = null!;
    [Inject] ShopsConfigs configs = null!;
    [Inject] SignalBus signalBus = null!;

    RectNode shopItemHolder = null!;
    Label kind = null!;
    RectNode questionMark = null!;
    ShopItemView? itemView;
    Tween? reveal;

    /// <summary>Starts over if the window is already presenting another item.</summary>
    public void SetUp(string id, ShopGroup group)
    {
        ResetView();
        itemView = shopItemHolder.Add(templates.GetItem(group));
        (itemView as SkinShopItemView)?.InitForClaimWindow(group, id);
        itemView.Node.Get<Button>()?.IsEnabled = false;
        kind.Node.Require<LocalizedText>().SetKey(KindKey(group));

        var suspense = configs.ShopConfig.Find(group) is { IsBuyingRandomized: true }
            ? ShakeQuestionMark()
            : Tween.Sequence(this).AppendInterval(DelayBeforeNonRandomItemAnimation);
        reveal = suspense
            .Insert(0, applyButton.FadeTo(WaitingButtonAlpha, Motion.Quick))
            .Append(shopItemHolder.ScaleTo(CardScale, Motion.Normal).Eased(Ease.OutBack))
            .Join(shine.FadeTo(1, Motion.Normal))
            .AppendCallback(() => applyButton.IsInteractable = true)
            .Append(applyButton.FadeTo(1, Motion.Quick));
    }

    protected override void BeforeClosing() => signalBus.Fire<ClaimWindowClosed>();

    [Template("UI/" + nameof(ClaimShopItemWindow))]
    static ClaimShopItemWindow Build() => Kit.Dialog<ClaimShopItemWindow>("shop_claim_title", window =>
    [
        new RectNode().Sized(StageSize).Holding(
            Kit.Hero(new RectNode(), StageSize * 0.88f).With(window.shine),
            window.questionMark = Kit.Hero(Mystery, StageSize * 0.75f),
            window.shopItemHolder = new RectNode()),
        window.kind = Kit.Text("", TextStyles.Heading),
        Kit.Button("shop_claim_apply", window.Close).With(window.applyButton),
    ], Tone.Pink);

    /// <summary>The line that names a group's kind of item.</summary>
    public static string KindKey(ShopGroup group) => "shop_claim_" + group.ToString().ToLowerInvariant();

    void ResetView()
    {
        reveal?.Kill();
        itemView?.Inactive().Node.Destroy();
        shopItemHolder.Scaled(0);
        questionMark.Scaled(0).Rotated(0);
        (shine.Alpha, applyButton.Alpha, applyButton.IsInteractable) = (0, 0, false);
    }

    TweenSequence ShakeQuestionMark() => Tween.Sequence(this)
        .Append(questionMark.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack))
        .Append(questionMark.PunchRotation(ShakeDegrees, Motion.Slow))
        .Append(questionMark.ScaleTo(0, Motion.Quick).Eased(Ease.InBack));
}
