using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Tutorials;

/// <summary>
/// Says that a ball may land on any colour, and stays for the rest of its boss or challenge. It takes no presses.
/// </summary>
public sealed class AnyColorTutorialWindow : Window
{
    // Between the feet of the lowest bottles and the top of the prompt, so that it does not touch their rims.
    const float OffsetFromBottlesBossTutorial = -Gap.Wide;

    // From the canvas's centre to just above the banner.
    const float LowestPlace = -792;

    readonly Stack bossTutorialPrompt = Prompt();
    readonly Stack challengeTutorialPrompt = Prompt();

    [Inject] ILevelViewProvider<VondrelLevel> board = null!;

    public void Init(bool isChallenge, bool isBoss)
    {
        challengeTutorialPrompt.SetActive(isChallenge);
        bossTutorialPrompt.SetActive(isBoss);
        if (!isBoss || board.Bottles() is not [_, ..] bottles)
            return;
        var foot = bottles.Min(bottle => bottle.Bounds.GetMinZ().Z) * Canvas.PixelsPerUnit;
        // Hung by its top edge, so that a prompt of two lines grows away from the bottles.
        bossTutorialPrompt.Pivoted(Anchor.Top)
            .At(0, Math.Max(LowestPlace + Size.Icon / 2, foot + OffsetFromBottlesBossTutorial));
    }

    protected override void Start()
    {
        Listen<BossLevelEnded>(Close);
        Listen<ChallengeLevelClosed>(Close);
        Listen<ChallengeLevelCompleting>(Close);
        Listen<ChallengeLevelFailed>(Close);
    }

    static Stack Prompt() =>
        Kit.Speech("any_color_tutorial_text", Size.PanelWidth).At(0, LowestPlace);

    [Template("UI/" + nameof(AnyColorTutorialWindow))]
    static AnyColorTutorialWindow Build() =>
        Kit.Overlay<AnyColorTutorialWindow>(window => [window.bossTutorialPrompt, window.challengeTutorialPrompt]);
}
