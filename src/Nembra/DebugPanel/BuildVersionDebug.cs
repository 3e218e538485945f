/*
 * Adds a section to the debug panel's Device tab, with a label that receives the app version on
 * start.
 */
using Nembra.Style;

namespace Nembra.DebugPanel;

public sealed class BuildVersionDebug : Component
{
    protected override void Start() => Node.Require<Label>().Text = Host.Version;

    [Template(DebugComponent.Folder + "VersionDebugComponent")]
    static Label Build() =>
        Kit.Label(TextStyles.Body.Aligned(Anchor.Left)).With(new BuildVersionDebug(), new DebugComponent(DebugTabIds.Device));
}
