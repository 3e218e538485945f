/*
 * Base for pause windows: Start stops the level's time and blocks input, and Resume undoes both,
 * then closes the window. Closing by itself resumes nothing, as when SkipLevel arrives. A subclass
 * must set WindowAnimator before Resume can run.
 */
using Game.Shared.Signals;
using Game.Shared.Timing;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Shared.Pause;

/// <summary>While it is open, the level's time stands still and the board takes no taps.</summary>
public abstract class PauseWindow : Window, IHoldsLevelTime
{
    [Inject] Lazy<LevelTimeProvider> levelTimeProvider = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected ProfileWindowAnimator WindowAnimator { get; set; } = null!;

    public void Resume()
    {
        // Comes first, so that a second tap while the window disappears cannot resume again.
        SetInteractable(false);
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ResumeGame>();
        levelTimeProvider.Value.IsPaused = false;
        WindowAnimator.Disappear().OnComplete(Close);
    }

    public void SetInteractable(bool isInteractable)
    {
        var group = Node.GetOrAttach<CanvasGroup>();
        group.IsInteractable = group.BlocksRaycasts = isInteractable;
    }

    protected override void Start()
    {
        levelTimeProvider.Value.IsPaused = true;
        SignalBus.Fire<BlockInput>();
        Listen<SkipLevel>(Close);
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        SetInteractable(false);
    }
}
