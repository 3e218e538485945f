/*
 * Builds the scene that holds the app's context, the launch's covers and the global windows.
 * SwitchSceneCommand spares it when unloading, so what stands here outlasts a game scene.
 */
using Game.Analytics.Performance;
using Game.Flow.Splashes;
using Nembra.Core;
using Nembra.DebugPanel;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Flow;

static class LoaderScene
{
    [Template("Scenes/" + Scenes.Loader)]
    static Node Build() => new Node(Scenes.Loader).With(new Nembra.Core.AppContext(Modules.Create())).Holding(
        Fader.Build(),
        SimpleSplash.Build(),
        UiRoot.Build(UiRootType.Global, Layers.GlobalWindows),
        DebugPanelRoot.Build(),
        new Node(nameof(FPSCounter)).With(new FPSCounter()),
        new Node(nameof(AppRoot)).With(new AppRoot()));
}
