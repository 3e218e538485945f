using Game.Shared.CoinFlight;
using Game.Shared.Gifts.Animations;
using Game.Shared.Signals;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Boss.Views;

/// <summary>The boss's dare, which the player takes or skips. Either way the coins of the level just won then fly.</summary>
public sealed class BossLevelWindow : Window
{
    const float PortraitSize = 460;

    [Inject] SignalBus signalBus = null!;
    [Inject] AnimateCoinsCommand animateCoins = null!;
    [Inject] BossLevelProvider provider = null!;

    LocalizedText name = null!;

    public void ActivateBossLevel() => Answer(new SwitchToBoss());

    public void Pass() => Answer(new SkipBoss());

    public void PlayCoinsAnimation() => animateCoins.Run();

    // The dare comes before the provider has moved on, so it names the next boss.
    protected override void Start()
    {
        name.SetKey(BossPortrait.NameOf(provider.CalculateBossLevelNumber()));
        signalBus.Fire<BlockInput>();
    }

    void Answer(object signal)
    {
        if (IsClosing)
            return;
        Close();
        signalBus.Fire(signal);
        PlayCoinsAnimation();
    }

    [Template("UI/" + nameof(BossLevelWindow))]
    static BossLevelWindow Build() => Kit.Dialog<BossLevelWindow>("boss_offer_title", window =>
    [
        Kit.Hero(
            BossPortrait.Build(BossMood.Smug, PortraitSize).Also(boss => boss.IsOfNextBoss = true).PoppingIn(Motion.Quick),
            PortraitSize),
        Kit.Heading(BossPortrait.NameOf(1)).Also(heading => window.name = heading.Node.Require<LocalizedText>()),
        Kit.Text("boss_offer_text"),
        CompletedBossRewardView.Around(RewardView.Build(showActualCoinsAmount: false)),
        Kit.Button("boss_play", window.ActivateBossLevel, size: Size.WideButton).With(new ButtonScaleAnimation()),
        HeldBack(Kit.LinkButton("boss_skip", window.Pass)),
    ], Tone.Red);

    // A boss is offered only once, so a click meant for the window before must not skip it.
    static RectNode HeldBack(Button skip) =>
        new RectNode { Size = skip.RectNode.Size }.Holding(skip.PoppingIn()).With(new HiddenButton(skip, Motion.Slow));
}
