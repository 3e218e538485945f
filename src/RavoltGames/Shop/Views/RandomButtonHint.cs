using Nembra.Style;

namespace RavoltGames.Shop.Views;

/// <summary>Draws the eye to the buy button when the player taps a skin that coins could buy, but not too often.</summary>
public abstract class RandomButtonHint(float delayBeforeNextShow) : Component
{
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] IItemPriceProvider prices = null!;
    [Inject] IShop shop = null!;

    DateTime showDateTime = DateTime.MinValue;

    protected override void Start()
    {
        Clear();
        Listen<ShowLockedItemSelectionTutorial>(tapped => TryShow(tapped.ShopGroup));
        Listen<GroupTabSwitched>(Clear);
    }

    protected abstract void Show();

    protected abstract void Clear();

    void TryShow(ShopGroup group)
    {
        // A hint that urged a buy the coins do not cover would lead only to the shortage; it waits until they do.
        if (uiBlocker.IsBlocked || !prices.HasPrice(group) || !shop.IsEnoughMoneyToBuyItems(group)
            || (Clock.LocalNow - showDateTime).TotalSeconds <= delayBeforeNextShow)
            return;
        showDateTime = Clock.LocalNow;
        Show();
    }
}

/// <summary>A glow that pulses behind the buy button.</summary>
public sealed class ShopRandomButtonSelectionView(Image glowImage) : RandomButtonHint(delayBeforeNextShow: 15)
{
    const int Pulses = 3;

    Tween? animation;
    bool isAnimationCompleted;

    public void SetAnimationCompleted() => isAnimationCompleted = true;

    protected override void Show()
    {
        if (!isAnimationCompleted)
            return;
        isAnimationCompleted = false;
        animation = glowImage.FadeTo(1, Motion.Normal).Yoyo(2 * Pulses).OnComplete(SetAnimationCompleted);
    }

    protected override void Clear()
    {
        animation?.Kill();
        glowImage.Alpha = 0;
        SetAnimationCompleted();
    }
}
