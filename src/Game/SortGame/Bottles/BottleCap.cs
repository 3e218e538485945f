/*
 * Drops a cap onto the top of a bottle's glass and keeps it seated when the skin changes. Init or
 * ResetBottleCap must run before a sealing, since they give the main cap its fit.
 * PlayBottleSealingAnimation then picks one of the two renderers, grows the node above the glass
 * and lowers it, and raises BottleSealed on landing. Both caps share this node, so its position
 * and scale follow the fit of whichever is shown.
 */
using Game.Shared.Shop;
using Game.SortGame.Levels;
using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>Seals a bottle: with the player's cap when it is complete, with a module's when that locks it.</summary>
public sealed class BottleCap(SpriteRenderer mainCap, SpriteRenderer moduleCap) : Component
{
    const float OffsetFromBottleTop = 0.85f;
    const float ScaleDuration = 0.13f;
    const float MovementDuration = 0.09f;

    /// <summary>Seconds from the start of the sealing to the cork's landing.</summary>
    public const float SealingSeconds = ScaleDuration + MovementDuration;

    [Inject] IShopItemSaver shopItemSaver = null!;
    [Inject] SortBottleCapsSettings caps = null!;

    BottleModuleType moduleType;
    CapFit mainFit = null!;
    CapFit? moduleFit;
    Vector3 targetPosition;
    Tween? sealing;

    public event Action? BottleSealed;

    public bool IsInSealedPosition { get; private set; }

    public SpriteRenderer MainCap => mainCap;

    public SpriteRenderer ModuleCap => moduleCap;

    /// <summary>
    /// Falls back to the main fit while no module cap has been dressed, so a sealing has a scale
    /// and offset either way.
    /// </summary>
    CapFit ShownFit => mainCap.IsEnabled ? mainFit : moduleFit ?? mainFit;

    public void Init(BottleModuleType bottleModuleType)
    {
        // Set first, because UpdateViewModuleCap reads it and returns early on None.
        moduleType = bottleModuleType;
        ResetBottleCap();
        UpdateViewModuleCap(shopItemSaver.CurrentBottleId);
    }

    public void ResetBottleCap()
    {
        // Drops every subscriber, so a handler left by an interrupted sealing can't run on the
        // next one; subscribe after the reset, as BottleEffects.Seal does.
        BottleSealed = null;
        sealing?.Kill();
        IsInSealedPosition = false;
        // Zero scale hides whichever cap is enabled until the next sealing grows it.
        Node.LocalScale = Vector3.Zero;
        UpdateViewMainCap(shopItemSaver.CurrentBottleId, shopItemSaver.CurrentBottleCapId);
    }

    public void UpdateViewMainCap(string currentBottleFrameSkinId, string currentBottleCapId)
    {
        mainFit = Dress(mainCap, caps.GetById(currentBottleCapId), currentBottleFrameSkinId);
        SeatIfSealed();
    }

    public void UpdateViewModuleCap(string currentBottleFrameSkinId)
    {
        if (moduleType == BottleModuleType.None)
            return;
        var skin = moduleType == BottleModuleType.TimedBottle ? caps.TimedBottleCap : caps.LimitedMovesBottleCapSprite;
        moduleFit = Dress(moduleCap, skin, currentBottleFrameSkinId);
        SeatIfSealed();
    }

    /// <param name="bottleCenterUpPosition">The top of the frame, in the space of the cap's parent.</param>
    /// <param name="useMainCap">The player's cap, and not the module's.</param>
    public void PlayBottleSealingAnimation(Vector3 bottleCenterUpPosition, bool useMainCap)
    {
        sealing?.Kill();
        (mainCap.IsEnabled, moduleCap.IsEnabled) = (useMainCap, !useMainCap);
        (targetPosition, IsInSealedPosition) = (bottleCenterUpPosition, false);
        Node.LocalPosition = targetPosition + Vector3.UnitZ * OffsetFromBottleTop;
        // The fit is read here, after the renderers are switched, and stays fixed for the whole
        // tween.
        sealing = Tween.Sequence(this)
            .Append(this.ScaleTo(ShownFit.CapScale, ScaleDuration).From(0).Eased(Ease.OutBack))
            .Append(this.LocalMoveTo(targetPosition + ShownFit.CapSealedPositionOffset, MovementDuration).Eased(Ease.InQuad))
            .OnComplete(() =>
            {
                // Must precede SeatIfSealed, which does nothing otherwise; that call applies a fit
                // that changed during the 0.22 seconds of flight.
                IsInSealedPosition = true;
                SeatIfSealed();
                BottleSealed?.Invoke();
            });
    }

    static CapFit Dress(SpriteRenderer renderer, BottleCapSkin skin, string bottleSkinId)
    {
        renderer.Sprite = skin.Cap;
        renderer.Node.SortingOrder = skin.OverlapBottleFrame ? BoardOrder.Lid : BoardOrder.Plug;
        return skin.FitFor(bottleSkinId);
    }

    void SeatIfSealed()
    {
        if (IsInSealedPosition)
            (Node.LocalPosition, Node.LocalScale) = (targetPosition + ShownFit.CapSealedPositionOffset, ShownFit.CapScale);
    }
}
