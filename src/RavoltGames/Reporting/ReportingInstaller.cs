/*
 * Registers the reporters, the save provider and the log provider with the container, from which
 * the report forms get their reporter injected.
 */
using Nembra.Core;

namespace RavoltGames.Reporting;

public sealed class ReportingInstaller : ModuleInstaller
{
    public override string Name => "RavoltGames.Reporting";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<BugReporter>();
        Container.BindInterfacesAndSelf<FeedbackReporter>();
        Container.Bind<ISaveProvider>().To<SaveProvider>();
        Container.BindInterfaces<LogProvider>();
    }
}
