/*
 * The ladder's in-level button, with a countdown of its own. Setup takes the remaining time from
 * the controller, Update counts it down by frame time, and the return from a pause reads it
 * afresh.
 */
using Game.InAppPurchases.ProposalsLadder;
using Game.Shared.Signals;
using Nembra.Style;
using static Game.InAppPurchases.ProposalsLadder.ProposalsLaddersController;

namespace Game.InAppPurchases.Buttons;

public sealed class ProposalsLadderButtonWindow : OfferButtonWindow
{
    [Inject] ProposalsLaddersController controller = null!;
    [Inject] SignalBus signalBus = null!;
    double timerValue;

    public void Setup(Sprite? buttonIcon)
    {
        IconImage.Sprite = buttonIcon;
        SetupTime();
    }

    public void SetupTime()
    {
        // Hours into seconds: 1.5 hours give 5400.
        timerValue = controller.HoursLeft * TimeSpan.SecondsPerHour;
        LogLine($"Button timer time = {timerValue}.");
        if (timerValue > 0)
            return;
        LogLine("Timer is out of range! Closing window.");
        // Reached from Setup too, so a button just placed closes at once if no time is left.
        Close();
    }

    public void OpenProposalsLadder() => signalBus.Fire<ShowProposalLadderWindow>();

    protected override void Awake() => Host.PauseChanged += OnPauseChanged;

    /// <summary>
    /// Undoes the subscription made in Awake, so that Host does not call a destroyed window.
    /// </summary>
    protected override void OnDestroy() => Host.PauseChanged -= OnPauseChanged;

    protected override void Update()
    {
        timerValue -= Clock.DeltaTime;
        // The fraction is cut off, so 59.9 shows as 59. At zero the text stops changing, but the
        // window is not closed here.
        if (timerValue > 0)
            TimerText.Show((int)timerValue);
    }

    [Template("UI/" + nameof(ProposalsLadderButtonWindow))]
    static ProposalsLadderButtonWindow Build() =>
        Build<ProposalsLadderButtonWindow>("ladder_button", Tone.Pink, window => window.OpenProposalsLadder);

    void OnPauseChanged(bool isPaused)
    {
        Log.Info($"[ProposalsLadderButtonWindow] Application paused <color=blue>{isPaused}</color>");
        LogLine($"Game is paused = {isPaused}");
        if (!isPaused)
            SetupTime();
    }
}
