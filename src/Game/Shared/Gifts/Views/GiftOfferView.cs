/*
 * Runs one gift offer from display to outcome. A subclass lays it out with Mount, which must come
 * before ShowButtons because it creates skipAdButton, and the player's choice then arrives at
 * Claim or Lose. Both test and set hasEnded, so the first call decides and later ones do nothing.
 * Either path finishes in End, which locks the buttons, starts the fade and raises Ended.
 */
using Game.Shared.Configs;
using Game.Shared.Gifts.Animations;
using Game.Shared.Results;
using Nembra.Saves;
using Nembra.Style;
using RavoltGames.Shop;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Views;

/// <summary>Something that the gift-box window holds out to the player, who claims or declines it exactly once.</summary>
public abstract class GiftOfferView : Component
{
    readonly AlphaFader viewFader = new() { Duration = Motion.Quick };
    readonly AlphaFader buttonsFader = new() { Duration = Motion.Quick };
    readonly CanvasGroup buttons = new() { Alpha = 0, IsInteractable = false };

    [Inject] IShop shop = null!;
    [Inject] ShopIconSettings icons = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] ISaveScheduler saveScheduler = null!;

    DelayedChoice skipAdButton = null!;
    bool hasEnded;

    public event Action? RewardedClaim;

    /// <summary>It was claimed or declined.</summary>
    public event Action? Ended;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected RewardedTube RewardedTube { get; } = RewardedTube.Build();

    /// <summary>The pair of a rewarded offer: watch an ad, or decline.</summary>
    protected RectNode AdButtons { get; private set; } = null!;

    protected abstract IEnumerable<ClaimGift> Claims { get; }

    public void Claim()
    {
        if (hasEnded)
            return;
        // Set before anything is fired, so a handler that calls back into Claim or Lose finds the
        // offer already closed.
        hasEnded = true;
        SignalBus.Fire<GiveGiftAnimationStart>();
        foreach (var claim in Claims)
            SignalBus.Fire(claim);
        saveScheduler.ScheduleSave();
        // Raised only on this path and before Ended; a declined offer raises Ended alone.
        RewardedClaim?.Invoke();
        End();
    }

    public void Lose()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        End();
    }

    /// <summary>
    /// The node stays active until the fade has finished, so Ended is raised without waiting for
    /// the view to disappear.
    /// </summary>
    public void Hide() => viewFader.FadeOut().OnComplete(() => Node.IsActive = false);

    public void ShowButtons()
    {
        // Mount leaves the group's node inactive, so it is activated before the fade; presses are
        // accepted only once the fade is complete.
        SetButtonsActive();
        buttonsFader.FadeIn().OnComplete(EnableButtons);
        skipAdButton.Appear(configs.SkipAdButtonsConfigs.Delay);
    }

    public void EnableButtons() => buttons.IsInteractable = true;

    public void SetButtonsActive() => buttons.SetActive(true);

    /// <summary>
    /// Returns the group at once, without a fade, to the state in which Mount leaves it.
    /// </summary>
    protected void HideButtons() => (buttons.IsInteractable, buttons.Alpha, buttons.Node.IsActive) = (false, 0, false);

    /// <summary>The buttons take no press from now on, and fade away.</summary>
    protected void FadeButtonsOut()
    {
        buttons.IsInteractable = false;
        // A group whose node is already inactive has nothing to fade.
        if (buttons.Node.IsActive)
            buttonsFader.FadeOut().OnComplete(() => buttons.Node.IsActive = false);
    }

    protected void SetUpTube()
    {
        // When the shop has no bottle to name, the id is empty and the sprite is still requested
        // with it.
        var id = shop.TryGetLastUnlockedToBuy(ShopGroup.Bottle)?.Id ?? "";
        RewardedTube.SetupTube(icons.GetActiveSpriteFor(ShopGroup.Bottle, id));
    }

    /// <summary>Puts this view on a node that fills the window, with the buttons over its content.</summary>
    protected void Mount(IEnumerable<ISceneItem> content, string placement, Action onWatched, params ISceneItem[] otherButtons)
    {
        var watch = new GetRewardForAd(placement);
        // Blocks a second press, or a decline, while the ad starts. Skipping the ad unlocks the
        // buttons again; after a reward, that is left to onWatched.
        watch.AdStarting += () => buttons.IsInteractable = false;
        watch.RewardAction += onWatched;
        watch.SkipAdAction += EnableButtons;
        skipAdButton = Kit.LinkButton("offer_revive_no_thanks", Lose, TextStyles.Hud).At(0, GiftStage.Decline)
            .As(new DelayedChoice());
        AdButtons = new RectNode().Holding(Kit.AdButton("shop_get_skin", behaviour: watch).At(0, GiftStage.Button), skipAdButton);
        new RectNode().Stretched().With(viewFader, this)
            .Holding([.. content, new RectNode().Inactive().With(buttons, buttonsFader).Holding([AdButtons, .. otherButtons])]);
    }

    void End()
    {
        buttons.IsInteractable = false;
        Hide();
        Ended?.Invoke();
    }
}
