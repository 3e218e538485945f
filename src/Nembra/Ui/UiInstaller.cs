/*
 * Registers the window builder, and the save warning under the interfaces it implements, with the
 * container.
 */
using Nembra.Core;

namespace Nembra.Ui;

public sealed class UiInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Ui";

    public override void InstallBindings()
    {
        Container.Bind<UiBuilder>();
        Container.BindInterfaces<SaveTroubleWarning>();
    }
}
