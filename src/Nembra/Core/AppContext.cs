/*
 * Sets up the container in a fixed order: the signal bus, the app's types, then the modules that
 * suit this build and platform. The active list is found once and passed on to verification and
 * installation, so both see the same modules in the same order.
 */
using Nembra.Core.Verification;

namespace Nembra.Core;

/// <summary>
/// The root installer: finds, verifies and installs the modules. One that fails is logged, and the others go on.
/// </summary>
public sealed class AppContext(IReadOnlyList<IModuleInstaller> registeredModules) : ContainerContext
{
    public override void InstallBindings(Container container)
    {
        container.InstallSignalBus();
        // A binding made beforehand wins; otherwise the types come from the assemblies that define
        // the registered modules, active or not.
        if (!container.HasBinding<AppTypes>())
            container.BindInstance(AppTypes.In(registeredModules.Select(module => module.GetType().Assembly)));

        var modules = FindModules();
        VerifyModules(modules, container);
        InstallModules(modules, container);
    }

    List<IModuleInstaller> FindModules() => ModuleSearcher.FindActiveModules(registeredModules);

    static void VerifyModules(List<IModuleInstaller> modules, Container container)
    {
        var verifier = new ModulesVerifier();
        verifier.Verify(modules);
        verifier.PrintMessages(LogFormat.EngineLog);
        container.BindInstance(verifier);
    }

    static void InstallModules(List<IModuleInstaller> modules, Container container)
    {
        // Collects the start steps before the loop, so a module whose installation fails below
        // still has its step in the holder.
        container.BindInstance(new ContextInstallersHolder(modules));
        foreach (var module in modules)
        {
            try
            {
                // Throwing inside the try sends a missing installer through the same logging as a
                // failed one.
                container.Install(module.ContextInstaller
                    ?? throw new InvalidOperationException($"Context installer in {module.Name} is null, not installing"));
            }
            catch (Exception failure)
            {
                Log.Error($"Error installing {module.Name} module. Exception details:\r\n{failure}");
            }
        }
    }
}
