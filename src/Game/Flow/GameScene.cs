using Game.Shared.Layout;
using Game.Shared.Timing;
using Game.SortGame.Board;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Flow;

static class GameScene
{
    static readonly Insets aroundField = new(20, 485, 20, 235);

    [Template("Scenes/" + Scenes.GameSort)]
    static Node Build() => new Node(Scenes.GameSort).With(new GameSceneChecker(Scenes.GameSort), new LevelTimeProvider()).Holding(
        Scenery(),
        SortLevelParent.Build(),
        Hud(),
        UiRoot.Build(UiRootType.Local, Layers.Windows).With(new MainCanvasProvider()));

    static Canvas Scenery() => Canvas.Create(nameof(Scenery), Layers.Scenery).Holding(
        Image.Create(new Sprite("Art/Backgrounds/night")).Stretched().Bleeding(),
        new RectNode("Field").Stretched(aroundField).With(new GameFieldBoundaries()));

    static Canvas Hud() => Canvas.Create(nameof(Hud), Layers.Hud).Holding(
        MrecPositionAdjuster.Create(),
        new RectNode("LowPriorityWindows").Stretched().With(new LowPriorityWindowsHolder()));
}
