/*
 * Binds the coroutine provider and the application events tracker to their interfaces, each from a
 * new component.
 */
using Nembra.Commands;
using Nembra.Core;

namespace Nembra.Utils;

public sealed class UtilsInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Utils";

    public override void InstallBindings()
    {
        Container.BindInterfaces<CoroutineProvider>().FromNewComponent();
        Container.BindInterfaces<ApplicationEventsTracker>().FromNewComponent().Eager();
    }
}
