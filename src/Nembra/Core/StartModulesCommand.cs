/*
 * Carries out the module start steps held by ContextInstallersHolder, reporting failure through
 * the returned task.
 */
using Nembra.Commands;

namespace Nembra.Core;

/// <summary>Runs every module's start step in module order. The first failure ends start-up.</summary>
public sealed class StartModulesCommand(ContextInstallersHolder holder, Container container) : Command
{
    public override Task Execute()
    {
        try
        {
            foreach (var initializer in holder.ModuleInitializers)
            {
                // Injection comes right before Prepare, so a step's dependencies are resolved
                // after the earlier steps have run.
                container.Inject(initializer);
                initializer.Prepare();
            }
            return Task.CompletedTask;
        }
        catch (Exception failure)
        {
            Log.Error("<color=red>Error occured while starting game modules :( See the next error log for details</color>");
            // Hands the exception to whoever awaits the task instead of throwing from Execute.
            return Task.FromException(failure);
        }
    }
}
