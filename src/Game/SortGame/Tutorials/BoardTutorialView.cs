using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Nembra.Style;

namespace Game.SortGame.Tutorials;

/// <summary>A tutorial that lies over the board with a line of text, and lets every tap through.</summary>
public abstract class BoardTutorialView : TutorialView
{
    const float TextHeight = 450;

    [Inject] ILevelViewProvider<VondrelLevel> board = null!;
    [Inject] StackvaleConfigs configs = null!;

    [Inject] protected BottleSelection Selection { get; private set; } = null!;

    protected SortTutorialConfig Config => configs.SortTutorialConfig;

    protected IReadOnlyList<Bottle> Bottles => board.Bottles();

    protected Stack TutorialText { get; private set; } = null!;

    Stack? hiddenText;

    protected Stack BuildText(string key) =>
        TutorialText = Kit.Speech(key, Size.PanelWidth).At(0, TextHeight).PoppingIn().Inactive();

    protected override void Start()
    {
        Listen<LevelFailing>(Close);
        Listen<LevelCompleting>(Close);

        // The offer of a revive comes up in front of the board, and the text would peek out behind its panel.
        Listen<OfferRevive>(HideText);
        Listen<DefaultModeReviveUsed>(ShowTextAgain);
        Listen<TimeReviveUsed>(ShowTextAgain);
        Listen<ChallengesReviveUsed>(ShowTextAgain);
        Listen<BossReviveUsed>(ShowTextAgain);
    }

    void HideText()
    {
        if (TutorialText is { Node.IsActive: true } text)
            (hiddenText = text).SetActive(false);
    }

    void ShowTextAgain()
    {
        hiddenText?.SetActive(true);
        hiddenText = null;
    }
}
