/*
 * The in-level button of an IAP bundle and the shine over its icon. Build lays the button out
 * without a bundle; Setup then supplies the pictures, the id and the timer, and may be called
 * again for another bundle. Update shows the timer's seconds, and a press fires ShowBundleOffer
 * with the current id.
 */
using Game.InAppPurchases.IapBundles;
using Game.Shared.Signals;
using Nembra.Style;

namespace Game.InAppPurchases.Buttons;

public sealed class BundleButtonWindow : OfferButtonWindow
{
    [Inject] IapBundlesController controller = null!;
    [Inject] SignalBus signalBus = null!;
    Image bundleShineImage = null!;
    IapBundleTimer? timer;
    string bundleId = "";

    public void Setup(Sprite? buttonIcon, Sprite? buttonShine, string id)
    {
        (IconImage.Sprite, bundleShineImage.Sprite, bundleId) = (buttonIcon, buttonShine, id);
        // Null if no timer tracks this bundle; Update then leaves the text as it is.
        timer = controller.BundleTimers.FirstOrDefault(candidate => candidate.TrackedId.IsId(id));
    }

    public void OpenBundle() => signalBus.Fire(new ShowBundleOffer(bundleId));

    protected override void Update()
    {
        if (timer is not null)
            TimerText.Show(timer.SecondsLeft);
    }

    [Template("UI/" + nameof(BundleButtonWindow))]
    static BundleButtonWindow Build()
    {
        var window = Build<BundleButtonWindow>("bundle_button", Tone.Blue, window => window.OpenBundle);
        var shine = window.bundleShineImage = Kit.Icon(null, Size.Glyph).CenteredOn(Anchor.TopRight, -Gap.Tight, -Gap.Tight);
        // The shine starts transparent, so nothing shows before its sequence fades it in.
        window.IconImage.Holding(shine.Tinted(Color.White.WithAlpha(0)).With(new BundleButtonShine(shine)));
        return window;
    }
}

/// <summary>Flickers once, to draw the eye to the button as it appears.</summary>
public sealed class BundleButtonShine(Image target) : Component
{
    const float DelayBetweenAnimations = 0.1f;

    static readonly float[] alphaVal = [0.4f, 1, 0.4f, 1];

    protected override void Awake()
    {
        var sequence = Tween.Sequence(this).Append(target.FadeTo(1, Motion.Normal).Eased(Ease.OutQuad));
        // The pauses grow with the index: 0.1, 0.2, 0.3 and 0.4 seconds, 1 second in all, each
        // before a quick fade to 0.4, 1, 0.4 and 1.
        foreach (var (index, alpha) in alphaVal.Index())
            sequence.AppendInterval(DelayBetweenAnimations * (index + 1)).Append(target.FadeTo(alpha, Motion.Quick));
        sequence.Append(target.FadeTo(0, Motion.Normal).Eased(Ease.InQuad));
    }
}
