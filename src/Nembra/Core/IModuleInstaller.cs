using Nembra.Core.Verification;

namespace Nembra.Core;

public interface IModuleInstaller
{
    Installer? ContextInstaller { get; }
    IModuleInitializer? ModuleInitializer { get; }
    IModuleVerifier Verifier { get; }
    Priority Priority { get; }
    BuildType SupportedBuildType { get; }
    PlatformType SupportedPlatformType { get; }
    string Name { get; }
}

/// <summary>
/// A module's start step. Its <c>[Inject]</c> members are filled just before it runs: after every service is initialized,
/// but before the configuration and the save are applied.
/// </summary>
public interface IModuleInitializer
{
    void Prepare();
}

public interface IModuleVerifier
{
    ModuleVerificationResult Verify();
}
