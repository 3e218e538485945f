/*
 * Builds the node tree of the game scene, which SwitchToSortCommand loads by the name used in the
 * template's path. The root node carries GameSceneChecker, which makes the scene active and a
 * frame later fires GameSceneLoaded. Beneath it the scenery, the HUD and the local windows each
 * get a layer of their own.
 */
using Game.Shared.Decorations;
using Game.Shared.Layout;
using Game.Shared.Timing;
using Game.SortGame.Board;
using Game.SortGame.TopPanel;
using Game.SortGame.Views;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Flow;

static class GameScene
{
    // A row of eight bottles keeps a margin from the window's sides, as a panel does.
    static readonly Insets aroundField = new(Gap.Margin, 520, Gap.Margin, 170);

    [Template("Scenes/" + Scenes.GameSort)]
    static Node Build() => new Node(Scenes.GameSort).With(new GameSceneChecker(Scenes.GameSort), new LevelTimeProvider()).Holding(
        Scenery(),
        SortLevelParent.Build(),
        Hud(),
        FromHomeWindowFader.Build(),
        UiRoot.Build(UiRootType.Local, Layers.Windows).With(new MainCanvasProvider()));

    static Canvas Scenery() => Canvas.Create(nameof(Scenery), Layers.Scenery).Holding(
        BackgroundChanger.Build(),
        new RectNode("Field").Stretched(aroundField).With(new GameFieldBoundaries()));

    /// <summary>
    /// ChallengeLimitedMovesWindow moves itself under the LowPriorityWindowsHolder as it starts,
    /// and so ends up in this canvas.
    /// </summary>
    static Canvas Hud() => Canvas.Create(nameof(Hud), Layers.Hud).Holding(
        MrecPositionAdjuster.Create(),
        ResultBackdrop.Build(),
        EndlessConfettiSpawner.Build(),
        MainScreenTopPanel.Build(),
        new RectNode("LowPriorityWindows").Stretched().With(new LowPriorityWindowsHolder()));
}
