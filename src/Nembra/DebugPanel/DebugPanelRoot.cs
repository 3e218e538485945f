using Nembra.Style;

namespace Nembra.DebugPanel;

/// <summary>The canvas of the debug button and the debug panel.</summary>
public sealed class DebugPanelRoot : Component
{
    public static DebugPanelRoot Build() => Canvas.Create(nameof(DebugPanelRoot), Layers.Debug)
        .Holding(DebugButton.Build().Pinned(Anchor.Left, Gap.Tight))
        .As(new DebugPanelRoot());
}
