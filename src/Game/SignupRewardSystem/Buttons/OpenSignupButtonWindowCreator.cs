/*
 * Shows, moves, hides or closes the sign-up button as game and SDK events arrive. Home, level
 * starts, restarts and status changes lead to PlaceAsync, which asks the gate for permission and
 * the detector for the wheel's position. Level endings lead to CloseWindow, as does a claimed
 * reward if no linked entry can be shown. SignupButtonShown and SignupButtonHidden tell listeners
 * the outcome.
 */
using Game.Roulette;
using Game.Shared.Layout;
using Game.Shared.Signals;
using Game.SignupRewardSystem.Sdk;
using Nembra.Ui;
using RavoltGames.Tools.Providers;

namespace Game.SignupRewardSystem.Buttons;

/// <summary>Keeps the sign-up button over the level for as long as it has something to open.</summary>
public sealed class OpenSignupButtonWindowCreator(
    SignUpEntryGate gate,
    ISignUpSdkService sdk,
    SignalBus signals,
    UiBuilder uiBuilder,
    IProvider<LowPriorityWindowsHolder> holder,
    OpenRouletteButtonPlacementDetector detector) : IInitializable
{
    public bool IsActive { get; private set; }

    /// <summary>In canvas pixels; 0 while the button is not shown.</summary>
    public float OnScreenButtonWidth =>
        OpenWindow?.Button.RectNode is { IsActiveInHierarchy: true } button ? button.Size.X * button.LocalScale.X : 0;

    OpenSignupButtonWindow? OpenWindow => uiBuilder.Find<OpenSignupButtonWindow>();

    public void Initialize()
    {
        signals.Subscribe<HomeInitialized>(Place);
        signals.Subscribe<LevelStarted>(Place);
        signals.Subscribe<ChallengeLevelStarted>(Place);
        signals.Subscribe<LevelRestarted>(Place);
        sdk.StatusChanged += _ => Place();

        signals.Subscribe<LevelCompleting>(CloseWindow);
        signals.Subscribe<ChallengeLevelCompleting>(CloseWindow);
        signals.Subscribe<LevelFailing>(CloseWindow);

        signals.Subscribe<SignInRewardClaimed>(OnRewardClaimed);
        signals.Subscribe<SignUpRewardClaimed>(OnRewardClaimed);
    }

    void Place() => PlaceAsync().Forget();

    async Task PlaceAsync()
    {
        // The window is looked up only after this wait, since it may have been opened or closed in
        // the meantime.
        if (!await gate.CanShowButtonAsync())
        {
            CloseWindow();
        }
        else if (detector.GetPlacementOnLevel().Position is { } wheel)
        {
            if (OpenWindow is not { } window)
            {
                window = uiBuilder.CreateWindow<OpenSignupButtonWindow>();
                window.Node.SetParent(holder.Instance!, keepWorldPlacement: false);
            }
            // Mirrors the wheel across the vertical axis: a wheel at X = 300 puts the button at X
            // = -300, at the same height. This runs for an existing window too, so the button
            // follows the wheel.
            window.UpdateButtonPos(wheel with { X = -wheel.X });
            window.ShowButton();
            IsActive = true;
            signals.Fire<SignupButtonShown>();
        }
        else if (OpenWindow is { } window)
        {
            // Without a wheel position only the button is hidden; the window stays for a later
            // pass to reuse.
            window.HideButton();
            signals.Fire<SignupButtonHidden>();
        }
    }

    void OnRewardClaimed()
    {
        if (!gate.CanShowLinkedEntry)
            CloseWindow();
    }

    void CloseWindow()
    {
        // Cleared before the early return, so it ends up false even when no window is open. The
        // signal is fired only if one was.
        IsActive = false;
        if (OpenWindow is not { } window)
            return;
        window.Close();
        signals.Fire<SignupButtonHidden>();
    }
}
