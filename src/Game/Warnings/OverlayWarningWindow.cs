using Game.Shared.Levels;
using Game.Shared.Pause;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Warnings;

/// <summary>
/// A blocking warning. The medium rectangle would cover it, so that stays hidden until the last warning has closed.
/// </summary>
public abstract class OverlayWarningWindow : Window
{
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] UiBuilder uiBuilder = null!;
    RectNode picture = null!;
    bool hidMrec;

    [Inject] protected SignalBus Signals { get; private set; } = null!;

    /// <summary>Builds a warning from the texts "warning_NAME_title" and "warning_NAME_text".</summary>
    protected static T Build<T>(string name, string art, Func<T, Button> wayOut) where T : OverlayWarningWindow, new() =>
        Kit.Dialog<T>($"warning_{name}_title", window =>
        [
            window.picture = Kit.Hero(new Sprite($"Art/Warnings/{art}")),
            Kit.Text($"warning_{name}_text"),
            Kit.Spacer(0),
            wayOut(window),
        ], Tone.Red);

    protected override void Start()
    {
        Signals.Subscribe<MrecStarted>(HideMrec);
        HideMrec();
    }

    protected override void BeforeClosing()
    {
        Signals.Unsubscribe<MrecStarted>(HideMrec);
        if (uiBuilder.Find<OverlayWarningWindow>() is { } remaining)
            remaining.hidMrec |= hidMrec;
        else if (hidMrec)
            advertiser.ShowMrec($"{GetType().Name}Close", levelProvider.CurrentLevelNumber);
    }

    /// <summary>Tells the player that the retry was heard and that nothing has changed.</summary>
    protected void ShakeHead()
    {
        picture.KillTweens(complete: true);
        picture.PunchRotation(12, Motion.Slow);
    }

    void HideMrec()
    {
        if (!advertiser.IsMrecVisible)
            return;

        hidMrec = true;
        advertiser.HideMrec();
    }
}

/// <summary>A warning that can come up in the middle of a level, and so stops it.</summary>
public abstract class PausingWarningWindow : OverlayWarningWindow
{
    [Inject] PlayHold playHold = null!;
    IDisposable? hold;

    protected override void Start()
    {
        base.Start();
        hold = playHold.Take();
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        hold?.Dispose();
    }
}
