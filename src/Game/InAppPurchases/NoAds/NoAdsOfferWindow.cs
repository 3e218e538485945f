/*
 * Shows the no-ads offer as a dialog that holds play while it is open. Build creates the contents,
 * including the confetti that Start sets off. Start also hides a visible MREC ad, takes the hold
 * and announces the opening; OnDestroy undoes this and reports whether the offer was used.
 * Disabling ads by any route closes the window.
 */
using Game.Shared.Levels;
using Game.Shared.Offers;
using Game.Shared.Pause;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Ui.Confetti;

namespace Game.InAppPurchases.NoAds;

public sealed class NoAdsOfferWindow : Window, IIapOfferWindow
{
    [Inject] IAdDisabler adDisabler = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] PlayHold playHold = null!;
    ConfettiEffectGUI confetti = null!;
    IDisposable? hold;
    /// <summary>
    /// Whether closing should bring the MREC back: it was visible at the start and the buy button
    /// has not been pressed.
    /// </summary>
    bool shouldShowMrec;

    /// <summary>
    /// Means that the buy button was pressed, not that the purchase went through.
    /// </summary>
    public bool IsOfferUsed { get; private set; }

    public void SetOfferUsed() => (IsOfferUsed, shouldShowMrec) = (true, false);

    protected override void Start()
    {
        // Read before hiding, since afterwards there would be no telling whether the ad had been
        // visible.
        shouldShowMrec = advertiser.IsMrecVisible;
        if (shouldShowMrec)
            advertiser.HideMrec();

        // A completed purchase needs no handling of its own here: it removes ads, and this closes
        // the window.
        adDisabler.AdsDisabled += Close;
        hold = playHold.Take();
        signalBus.Fire<NoAdsOfferOpened>();
        confetti.CanvasGUI = Node;
        confetti.StartConfetti();
    }

    protected override void OnDestroy()
    {
        adDisabler.AdsDisabled -= Close;

        // Not closing means that the game is quitting.
        if (!IsClosing)
            return;
        if (shouldShowMrec)
            advertiser.ShowMrec("NoAdsOfferWindowClose", levelProvider.CurrentLevelNumber);
        // Null if the window was destroyed before Start ran.
        hold?.Dispose();
        signalBus.Fire(new NoAdsOfferClosed(IsOfferUsed));
    }

    [Template("UI/" + nameof(NoAdsOfferWindow))]
    static NoAdsOfferWindow Build() => Kit.Dialog<NoAdsOfferWindow>("no_ads_title", window =>
    {
        // Left blank for NoAdsPrices, which fills these and hides the discount parts when there is
        // no saving.
        var (price, regularPrice) = (Kit.Label(TextStyles.Title), OfferKit.Struck(TextStyles.Heading));
        var percent = Kit.Label(TextStyles.Button);
        var sticker = OfferKit.Sticker(percent).Pinned(Anchor.BottomRight, -Gap.Tight, Gap.Tight);
        var backdrop = Image.Create(OfferKit.StageArt.In(Tone.Blue.Face));
        return
        [
            OfferKit.Stage(backdrop, Image.Create(Art.Rays), Kit.Icon(Art.NoAds, Size.Hero), sticker)
                .With(window.confetti = Confetti()),
            Kit.Well(Benefit("no_ads_between_levels"), Benefit("no_ads_banners"), Benefit("no_ads_forever")),
            regularPrice,
            Kit.Button(null, price, window.SetOfferUsed, size: Size.WideButton).Named("Buy").Breathing(1.03f)
                .With(new RemoveAdsButton(), new NoAdsPrices(price, regularPrice, percent, sticker)),
            Kit.Text("no_ads_rewarded_stay", TextStyles.Caption),
            RestorePurchasesButton.Build(),
            Kit.CloseButton(window.Close),
        ];
    });

    static ConfettiEffectGUI Confetti() => new()
    {
        ConfettiCount = 40,
        DragConfetti = 0.005f,
        TerminalVelocityMin = 8,
        TerminalVelocityMax = 14,
        Colors = [Paper(Tone.Orange), Paper(Tone.Pink), Paper(Tone.Green), Paper(Tone.Purple)],
    };

    static ConfettiColor Paper(Tone tone) => new(tone.Face, tone.Face.Darker(0.2f));

    /// <summary>
    /// The text gets the content width less the disc and four gaps.
    /// </summary>
    static Stack Benefit(string key) => Kit.Row(
        Kit.Disc(Tone.Green.Face, Size.Glyph).Holding(Kit.Icon(Glyph.Check, Size.Glyph * 0.62f)),
        Kit.Text(key, TextStyles.Item.Aligned(Anchor.Left)).Wide(Size.Content - Size.Glyph - 4 * Gap.Normal));
}
