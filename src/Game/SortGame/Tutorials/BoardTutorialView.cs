using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.Views;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Game.SortGame.Tutorials;

/// <summary>A tutorial that lies over the board with a line of text, and lets every tap through.</summary>
public abstract class BoardTutorialView : TutorialView
{
    /// <summary>Where a line of advice stands over a board that leaves it room.</summary>
    public const float TextHeight = 436;

    // What a line of advice needs between the caps and what lies above it, so as to touch neither.
    const float TextRoom = 90;

    // The foot of the stage bar or the limit's counter, under the level's title.
    const float HudFoot = GameWindowSlots.Progress - (Size.Badge + Gap.Normal) / 2;

    /// <summary>
    /// Where the top edge of a line that hangs under the stage bar stands, clear of the number under its gift; a line that
    /// wraps grows downwards, towards a board that leaves it room.
    /// </summary>
    public const float HangingTop = HudFoot - Gap.Normal;

    [Inject] ILevelViewProvider<VondrelLevel> board = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] UiBuilder uiBuilder = null!;

    [Inject] protected BottleSelection Selection { get; private set; } = null!;

    protected SortTutorialConfig Config => configs.SortTutorialConfig;

    protected IReadOnlyList<Bottle> Bottles => board.Bottles();

    protected Stack TutorialText { get; private set; } = null!;

    Stack? hiddenText;

    /// <summary>For a view that is only a line of advice and markers: it fades as it goes, with the board's buttons.</summary>
    protected static UiFader FadingLine() => new AlphaWindowFader { Duration = Motion.Quick };

    protected Stack BuildText(string key) => TutorialText = Caption(key).At(0, TextHeight).PoppingIn().Inactive();

    /// <summary>A line of advice over the board, with a sign before it if given.</summary>
    public static Stack Caption(string key, Sprite? sign = null, float maxWidth = Size.PanelWidth) =>
        Kit.Speech(key, maxWidth, sign).Also(Slim);

    // Half the usual room above and below the line, since a tall board leaves little between its caps and the counter.
    static void Slim(Stack speech) => speech.Padding = speech.Padding with
    {
        Top = speech.Padding.Top / 2,
        Bottom = speech.Padding.Bottom - speech.Padding.Top / 2,
    };

    protected override void Start()
    {
        Listen<LevelFailing>(Close);
        Listen<LevelCompleting>(Close);

        // The offer of a revive comes up in front of the board, and the text would peek out behind its panel.
        Listen<OfferRevive>(HideText);
        ListenIncludingSubclasses<ReviveUsed>(ShowTextAgain);

        // The bulb's tutorial says its own line in the same place, and this one follows once that has gone.
        Listen<ColorHintTutorialStarted>(HideText);
        Listen<ColorHintTutorialEnded>(ShowTextAgain);
        PlaceText();
    }

    /// <summary>Called once the text is shown or not as the configuration says.</summary>
    protected void GiveWayToColorHint()
    {
        if (uiBuilder.Find<ColorHintTutorialView>() is { IsClosing: false })
            HideText();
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

    // The text stands midway between the caps and the feature buttons' name plates, which it would otherwise cut. A tall board
    // leaves no room there: then it stands midway between the caps and the counter, touching neither.
    void PlaceText()
    {
        if (TutorialText is null || Bottles is not [_, ..] bottles)
            return;
        var caps = bottles.Max(bottle => bottle.Bounds.GetMaxZ().Z) * Canvas.PixelsPerUnit;
        var above = FeatureSlots.NameplateFoot - caps >= TextRoom ? FeatureSlots.NameplateFoot : HudFoot;
        TutorialText.At(0, Math.Max(TextHeight, (caps + above) / 2));
    }
}
