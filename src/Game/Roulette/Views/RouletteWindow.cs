/*
 * Runs the prize wheel's screen from opening to closing. Start plays the opening animation with
 * the window locked, then BecomeIdle lets the player spin. Spin leads to PayAndSpin, which shows
 * an ad if one is needed, uses up a spin, applies its gift and only then turns the wheel.
 * ShowResult presents the gift, and TakeGift fades back to the wheel and to idle. From the press
 * until the next BecomeIdle, canSpin and isIdleState are both false.
 */
using Game.Ads.Commands;
using Game.Roulette.Gifts;
using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.Shared.Sounds;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Roulette.Views;

/// <summary>The prize wheel's screen. It goes from idle through a spin to the result, and back once the gift is taken.</summary>
public sealed partial class RouletteWindow : Window, IHoldsLevelTime
{
    public const string AdsPlacement = "RouletteSpin";

    const float FadeDuration = 0.25f;
    const float DelayBeforeSpin = 0.5f;
    const float DelaySpinButtonAnimation = 2;

    [Inject] SignalBus signalBus = null!;
    [Inject] IRoulette roulette = null!;
    [Inject] RouletteConfigs configs = null!;
    [Inject] RouletteSaver saver = null!;
    [Inject] RouletteSettings settings = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] HideMRecCommand hideMrec = null!;
    [Inject] Templates templates = null!;
    [Inject] StackvaleGameSounds sounds = null!;

    /// <summary>
    /// The latest spin or return sequence, kept so that BeforeClosing can kill it before its
    /// callbacks reach a closing window.
    /// </summary>
    Tween? animation;
    /// <summary>
    /// Set when a spin is used and cleared by TakeGift, so a second press on the take button finds
    /// null and does nothing.
    /// </summary>
    IRouletteGift? rouletteGift;
    RouletteGiftView? resultGiftView;
    bool isIdleState;
    /// <summary>
    /// Differs from isIdleState only until the first BecomeIdle: the spin button gets its proper
    /// look during the opening, while roulette updates are still ignored.
    /// </summary>
    bool canSpin = true;

    RouletteWheel Wheel => mainWindowElements.Wheel;

    bool HasFreeSpin => roulette.GetAvailableSpinsCount(SpinType.Free) > 0;

    bool NeedsAd => !HasFreeSpin && !roulette.UseFakeRewarded;

    public void Spin()
    {
        if (canSpin && roulette.IsAnyAvailableSpinsExists)
            PayAndSpin().Forget();
    }

    public void TakeGift()
    {
        if (rouletteGift is not { } gift)
            return;

        rouletteGift = null;
        Log.Guard(gift.AnimateApply);
        // The two fades below follow one another at 0.25 seconds each, so the wheel is given 0.5
        // to match them.
        Wheel.ReturnToRest(2 * FadeDuration);
        giftWindowElements.TakeGiftButton.IsInteractable = false;
        // Sets the texts and the button before the wheel face fades in. canSpin is still false, so
        // the spin button stays locked until BecomeIdle calls this again.
        ShowSpinsLeft();
        animation = Tween.Sequence(this)
            .Append(Fade(giftWindowElements.ElementsHideBeforeSpin, 1, 0))
            .Append(Fade(mainWindowElements.ElementsShowBeforeSpin, 0, 1))
            .AppendCallback(() =>
            {
                giftWindowElements.Hide();
                resultGiftView?.Node.Destroy();
                BecomeIdle();
            });
    }

    protected override void Awake()
    {
        Listen<RewardedAdAvailabilityChanged>(changed => UpdateSpinButton(changed.IsAvailable));
        hideMrec.Run();
        // BeforeClosing fires the matching ResumeInput.
        signalBus.Fire<BlockInput>();
        Listen<RouletteUpdated>(OnRouletteUpdated);

        // At launch the wheel may be up before the first level has put its own screen over it.
        Listen<TryStartTutorials>(() => Node.SiblingIndex = int.MaxValue);
    }

    protected override void Start()
    {
        Wheel.CreateSectors(configs.Gifts.GiftsList);
        SetInteractive(false);
        mainWindowElements.Show();
        giftWindowElements.Hide();
        ShowSpinsLeft();
        windowOpeningAnimation.Play().OnComplete(() =>
        {
            StartRoutine(CallAttentionToSpinButton());
            BecomeIdle();
            SetInteractive(true);
        });
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        Wheel.StopIdle();
        Wheel.Lamps.Stop();
        animation?.Kill();
        signalBus.Fire<ResumeInput>();
        signalBus.Fire(new CloseRouletteWindow(saver.GetOverallUsedSpinsNumber()));
    }

    async Task PayAndSpin()
    {
        // Cleared before the first await, so a press while the ad runs is turned away in Spin.
        isIdleState = canSpin = false;
        Wheel.StopIdle();
        mainWindowElements.SpinButton.IsInteractable = mainWindowElements.CloseButton.IsInteractable = false;
        // An ad that is not ready or not watched to the end leads back to idle before any spin is
        // used.
        if (NeedsAd && !await WatchAd())
        {
            BecomeIdle();
            return;
        }

        (var sector, rouletteGift) = roulette.UseSpin(HasFreeSpin ? SpinType.Free : SpinType.Rewarded);
        // Applied before the wheel moves, so closing the window midway costs the player nothing;
        // what follows is only show.
        Log.Guard(rouletteGift.ApplyGift);
        await Clock.Delay(DelayBeforeSpin);
        // The window may have closed during the delay, and no sequence may start on it then.
        if (IsClosing || IsDestroyed)
            return;

        // The wheel turns while its buttons fade. When it stops, the gift face is switched on as
        // the wheel fades out, then fades in itself, and ShowResult comes last.
        animation = Tween.Sequence(this)
            .Append(Fade(mainWindowElements.ElementsHideAtSpin, 1, 0))
            .Join(Wheel.SpinTo(sector))
            .AppendCallback(giftWindowElements.Show)
            .Join(Fade(mainWindowElements.ElementsHideAtResult, 1, 0))
            .Append(Fade(giftWindowElements.ElementsShowAtResult, 0, 1))
            .AppendCallback(() => ShowResult(rouletteGift));
        Wheel.Lamps.Activate();
    }

    async Task<bool> WatchAd() =>
        advertiser.IsRewardedAdReady && await advertiser.ShowRewardedAd(AdsPlacement) is { AdResult: AdResult.Watched };

    void ShowResult(IRouletteGift gift)
    {
        giftWindowElements.TakeGiftButton.IsInteractable = true;
        var look = settings.LookOf(gift.GiftType);
        resultGiftView = giftWindowElements.GiftContainer.Add(templates.Build(settings.ResultGiftPrefab))
            .Require<RouletteGiftView>();
        var amount = RouletteGiftView.Describe(gift.Count, gift.MinCount);
        resultGiftView.Initialize(gift.GiftType, look.Icon, amount, isAnimated: true);
        resultGiftView.Node.Add(GiftName(look.Name));
        resultGiftView.PlayResultGiftAnimation();
        foreach (var point in confettiBursts)
            confetti.StartConfetti(RectNode.ToWorld(point));
        sounds.LevelCompleting();
    }

    /// <summary>
    /// The flags come first, because ShowSpinsLeft ends in UpdateSpinButton, which reads canSpin.
    /// </summary>
    void BecomeIdle()
    {
        isIdleState = canSpin = true;
        mainWindowElements.CloseButton.IsInteractable = true;
        ShowSpinsLeft();
        Wheel.StartIdle();
        Wheel.Lamps.Reset();
    }

    /// <summary>
    /// Updates during a spin are dropped, among them any that UseSpin itself causes; BecomeIdle
    /// reads the counts afresh.
    /// </summary>
    void OnRouletteUpdated()
    {
        if (isIdleState)
            ShowSpinsLeft();
    }

    /// <summary>
    /// With no free spin but a rewarded one left, the button is orange with the ad icon and text,
    /// and the countdown shows on the plate. With none at all, the notice stands in the button's
    /// place.
    /// </summary>
    void ShowSpinsLeft()
    {
        var (hasAny, isFree) = (roulette.IsAnyAvailableSpinsExists, HasFreeSpin);
        timerTextCanvas.Alpha = isFree ? 0 : 1;
        description.SetActive(isFree);
        mainWindowElements.NoSpinsAvailableElement.SetActive(!hasAny);
        mainWindowElements.SpinButton.SetActive(hasAny);
        mainWindowElements.SpinButton.Node.Require<ButtonLook>().Tone = isFree ? Tone.Green : Tone.Orange;
        mainWindowElements.AdIndicator.SetActive(!isFree);
        mainWindowElements.AdSpinText.SetActive(!isFree);
        mainWindowElements.FreeSpinText.SetActive(isFree);
        UpdateSpinButton(advertiser.IsRewardedAdReady);
    }

    /// <summary>
    /// A free spin unlocks the button whatever the state of the ads. Without one, and with
    /// UseFakeRewarded off, it waits for a ready ad.
    /// </summary>
    void UpdateSpinButton(bool isAdReady) => mainWindowElements.SpinButton.IsInteractable = canSpin && (isAdReady || !NeedsAd);

    void SetInteractive(bool isOn) => canvasGroup.IsInteractable = canvasGroup.BlocksRaycasts = isOn;

    ValueTween Fade(List<CanvasGroup> groups, float from, float to) =>
        Tween.Value(this, from, to, FadeDuration, alpha => groups.ForEach(group => group.Alpha = alpha));

    /// <summary>
    /// Looks at the button every 2 seconds and not just once, since it locks and unlocks as spins
    /// and ads come and go.
    /// </summary>
    IEnumerable<Wait> CallAttentionToSpinButton()
    {
        while (true)
        {
            if (mainWindowElements.SpinButton.IsInteractable)
                spinButtonAnimation.AnimateOnce().Idling();
            yield return Wait.Seconds(DelaySpinButtonAnimation);
        }
    }
}
