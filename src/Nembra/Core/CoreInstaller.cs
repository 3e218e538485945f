/*
 * Declares the StartApp signal at the highest priority, ahead of modules with a lower one.
 */
namespace Nembra.Core;

public sealed record StartApp;

public sealed class CoreInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Core";
    public override Priority Priority => Priority.Highest;

    public override void InstallBindings() => Container.DeclareSignal<StartApp>();
}
