/*
 * The shared part of the offer buttons: subclasses decide when a button is due, and this class
 * opens, places and closes its window. The window is not kept in a field but looked up in the UI
 * builder at each use, so one closed elsewhere is simply opened anew. The sign-up button's signals
 * move a button that is already open.
 */
using Game.Shared.Layout;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.InAppPurchases.Buttons;

/// <summary>Keeps an offer's button in its place during a standard level, and away at all other times.</summary>
public abstract class OfferButtonCreator<TWindow> : IInitializable where TWindow : OfferButtonWindow
{
    [Inject] readonly UiBuilder uiBuilder = null!;
    [Inject] readonly OpenBundleButtonPlacementDetector detector = null!;
    [Inject] readonly IProvider<LowPriorityWindowsHolder> holder = null!;
    [Inject] readonly OpenSignupButtonWindowCreator signupButton = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected OpenBundleButtonPlacementSettings Placement { get; private set; } = null!;

    protected TWindow? OpenWindow => uiBuilder.Find<TWindow>();
    protected bool IsStandardLevelOnScreen => uiBuilder.Find<IDefaultModeWindow>() is not null;

    /// <summary>Where this button stands, from the place that the detector finds.</summary>
    protected virtual Vector2 Offset => Vector2.Zero;

    /// <summary>
    /// An override must call this first version too, or its button stays open when a challenge, a
    /// boss or the end of a level begins.
    /// </summary>
    public virtual void Initialize()
    {
        SignalBus.Subscribe<ChallengeLevelStarted>(CloseWindow);
        SignalBus.Subscribe<SwitchToBoss>(CloseWindow);
        SignalBus.Subscribe<LevelCompleting>(CloseWindow);
        SignalBus.Subscribe<LevelFailing>(CloseWindow);
        SignalBus.Subscribe<SignupButtonShown>(PlaceAgain);
        SignalBus.Subscribe<SignupButtonHidden>(PlaceAgain);
    }

    protected void CloseWindow() => OpenWindow?.Close();

    /// <summary>Shows the button in its place, opening its window if need be. Null when there is no place.</summary>
    protected TWindow? TryPlaceButton()
    {
        if (FindPlace() is not { } place)
            return null;

        if (OpenWindow is not { } window)
            (window = uiBuilder.CreateWindow<TWindow>()).Node.SetParent(holder.Instance!, keepWorldPlacement: false);
        window.UpdateButtonPos(place);
        // Placed before it is shown, so that it does not appear at its old position. ShowButton
        // also brings back a button hidden earlier.
        window.ShowButton();
        return window;
    }

    /// <summary>
    /// Only moves the button: it opens no window and leaves a hidden button hidden.
    /// </summary>
    void PlaceAgain()
    {
        if (OpenWindow is { } window && FindPlace() is { } place)
            window.UpdateButtonPos(place);
    }

    Vector2? FindPlace()
    {
        // A null or zero width gives no shift. With a width of 120 and a gap of 10, the button
        // stands 130 further left.
        var aside = Placement.SharesCornerWithSignupButton && signupButton.OnScreenButtonWidth is > 0 and var width
            ? width + Placement.SignupButtonGap
            : 0;
        return detector.GetPlacementOnLevel().Position + Offset - new Vector2(aside, 0);
    }
}
