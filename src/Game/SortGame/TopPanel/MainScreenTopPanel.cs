using Game.Challenges.Entry;
using Game.Shared.Buttons;
using Game.Shared.Configs;
using Game.Shared.Shop.Buttons;
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.SortGame.TopPanel;

/// <summary>The row of five buttons above the board. The configuration says which takes which place.</summary>
public sealed class MainScreenTopPanel : InjectableView<MainScreenTopPanel>
{
    const int Places = 5;
    const float Pitch = 204;
    // Room above the buttons for the badges on their corners, which swell as they breathe, to keep clear of the top edge.
    const float TopMargin = 62;
    // Just below the row, over the wheel's button in the corner, and so clear of the level's caption with its name plate.
    const float ChallengesButtonDrop = (Size.IconButton + ChallengesMainMenuButton.Side) / 2 + Gap.Tight / 4;

    readonly AlphaFader alphaFader = new() { Duration = Motion.Normal };
    readonly MainScreenButtonPlaceholder[] placeholders =
        [.. Enumerable.Range(0, Places).Select(index => Place(index).As(new MainScreenButtonPlaceholder()))];

    // In a challenge the restart button is alone on the left, and takes the second place whichever it has otherwise.
    readonly RectNode secondButtonPosition = Place(1);

    [Inject] StackvaleConfigs configs = null!;

    public RestartButton RestartButton { get; private set; } = null!;

    public ColorHintView ColorHintView { get; private set; } = null!;

    public static MainScreenTopPanel Build()
    {
        var panel = new MainScreenTopPanel();
        return new RectNode("TopPanel").Sized(Canvas.Size.X, Size.IconButton).Pinned(Anchor.Top, 0, -TopMargin)
            .With(panel.alphaFader).As(panel).Holding(
            [
                .. panel.placeholders,
                panel.secondButtonPosition,
                Place(0).With(new ReplaceableButtonPlaceholder()),
                ChallengesMainMenuButton.Build().At(FeatureSlots.Wheel.X, -ChallengesButtonDrop),
            ]);
    }

    public void Init()
    {
        CreateButtons();
        Subscribe();
    }

    protected override void Awake()
    {
        base.Awake();

        // Out of sight until its first level is ready, as it is between levels, so that what that level changes on it
        // before it comes in is not seen.
        alphaFader.SetAlpha(0);
    }

    protected override void Start() => Init();

    static RectNode Place(int index) => new RectNode().At((index - Places / 2) * Pitch, 0);

    void CreateButtons()
    {
        var order = configs.MainScreenButtonsConfig;
        var (settings, restart, bulb, undo, shop) = (placeholders[order.SettingsIndex], placeholders[order.RestartIndex],
            placeholders[order.BulbIndex], placeholders[order.UndoIndex], placeholders[order.ShopIndex]);

        settings.SetupButton(PauseButton.Build()).Forget();
        restart.SetupButton(RestartButton = RestartButton.Build()).Forget();
        bulb.SetupButton(ColorHintView = ColorHintView.Build()).Forget();
        bulb.Node.Add(LockedHintSlot.Build(ColorHintView.Node));
        undo.SetupButton(UndoView.Build()).Forget();
        shop.SetupButton(AnimatedOpenShopButton.Build()).Forget();
    }

    void Subscribe()
    {
        Listen<HideMainScreenButtons>(OnHideMainScreenButtons);
        Listen<ShowMainScreenButtons>(OnShowMainScreenButtons);
        Listen<LevelReadyToStart>(OnShowMainScreenButtons);
        Listen<SwitchToBoss>(OnSwitchToBoss);
        Listen<LevelStarting>(OnLevelStarting);
        Listen<PrepareChallengeLevel>(OnPrepareChallengeLevel);
    }

    void OnHideMainScreenButtons() => alphaFader.FadeOut();

    void OnShowMainScreenButtons() => alphaFader.FadeInIfTransparent();

    void OnSwitchToBoss() => ResetPositions();

    void OnLevelStarting() => ResetPositions();

    void ResetPositions() => Array.ForEach(placeholders, placeholder => placeholder.ResetPosition());

    void OnPrepareChallengeLevel() =>
        placeholders[configs.MainScreenButtonsConfig.RestartIndex].ModifyPosition(secondButtonPosition.Position);
}
