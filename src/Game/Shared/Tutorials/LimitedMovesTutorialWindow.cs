/*
 * Tells the player how many moves they have, then hands over to the any-colour window on closing.
 * A subclass passes itself to Build, which lays out the dialog; Init fills the label and stores
 * the two flags that BeforeClosing passes on. Input is blocked from Start until BeforeClosing.
 */
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Shared.Tutorials;

/// <summary>Explains the moves limit of the first boss or challenge. The any-colour prompt follows it.</summary>
public abstract class LimitedMovesTutorialWindow : Window
{
    readonly LocalizedText text = new();

    [Inject] UiBuilder uiBuilder = null!;

    bool isChallenge;
    bool isBoss;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    public void Init(int moves, bool isChallenge, bool isBoss)
    {
        (this.isChallenge, this.isBoss) = (isChallenge, isBoss);
        // The boss text wins if both flags are set. With neither set the challenge key is chosen,
        // but the label is hidden below.
        text.SetKey(isBoss ? "boss_limited_moves_tutorial_text" : "challenge_limited_moves_tutorial_text");
        text.SetParameter($"{moves}");
        text.SetActive(isBoss || isChallenge);
    }

    protected static T Build<T>(Tone tone) where T : LimitedMovesTutorialWindow, new() =>
        Kit.Dialog<T>("limited_moves_title", window =>
        [
            Kit.Hero(Art.Moves),
            Kit.Label(TextStyles.Body).With(window.text),
            Kit.Button("limited_moves_start", window.Close),
        ], tone);

    protected override void Start() => SignalBus.Fire<BlockInput>();

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        uiBuilder.CreateWindow<AnyColorTutorialWindow>().Init(isChallenge, isBoss);
    }
}
