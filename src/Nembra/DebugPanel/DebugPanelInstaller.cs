using Nembra.Core;
using Nembra.DebugPanel.Options;

namespace Nembra.DebugPanel;

public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Nembra.DebugPanel";

    public override void InstallBindings()
    {
        Container.Bind<RuntimeOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugOptionsRouter>();
    }
}
