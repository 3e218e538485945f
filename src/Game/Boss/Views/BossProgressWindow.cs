using Game.HardLevelTitles;
using Game.Shared.Buttons;
using Game.Shared.Signals;
using Game.SortGame.Bottles;
using Game.SortGame.Views;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Boss.Views;

/// <summary>The boss's caption and the way out. He watches from among the hidden top buttons.</summary>
public sealed class BossProgressWindow : Window, IHardLevelIndicatorWindow
{
    const float PortraitSize = 210;

    readonly BossPortrait portrait = BossPortrait.Build(BossMood.Smug, PortraitSize);

    [Inject] SignalBus signalBus = null!;

    Button closeButton = null!;

    public HardLevelIndicatorLoader HardLevelIndicatorLoader { get; } = HardLevelIndicatorLoader.Around(LevelNumber.Build());

    public void CloseBoss()
    {
        if (IsClosing)
            return;
        signalBus.Fire<BossLevelClosed>();
        Close();
    }

    protected override void Start()
    {
        Listen<BossLevelEnded>(Close);
        Listen<BottleCompleted>(portrait.Flinch);
        // The winning pour disables the buttons as it starts; leaving then would throw the win away.
        Listen<DisableButtons>(() => closeButton.IsInteractable = false);
        Listen<BossLevelCompleting>(() => Show(BossMood.Beaten, canLeave: false));
        Listen<BossLevelFailing>(() => Show(BossMood.Laughing, canLeave: false));
        Listen<BossReviveUsed>(() => Show(BossMood.Smug, canLeave: true));
    }

    // The button has left this window for the top panel.
    protected override void BeforeClosing() => closeButton.Inactive().Node.Destroy();

    void Show(BossMood mood, bool canLeave)
    {
        portrait.TakeOn(mood);
        closeButton.IsInteractable = canLeave;
    }

    [Template("UI/" + nameof(BossProgressWindow))]
    static BossProgressWindow Build() => Kit.Overlay<BossProgressWindow>(window =>
    [
        window.portrait.Pinned(Anchor.Top, 0, -Gap.Tight),
        window.HardLevelIndicatorLoader,
        window.closeButton = Kit.IconButton(Glyph.Close, Tone.Red, window.CloseBoss).Named("LeaveBoss")
            .With(new TransportableButton()),
    ]);
}
