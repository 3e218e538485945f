using System.Reflection;
using Nembra.Core;
using Nembra.Core.Verification;

namespace Nembra.DebugPanel.Validation;

public interface IDebugModuleVerifier
{
    bool AreModulesValid { get; }

    IReadOnlyList<Verification> Verifications { get; }
}

/// <summary>The modules' self-checks, for the debug panel. It is never filled in the game, where the panel stays shut.</summary>
public sealed class DebugModuleVerifier : IDebugModuleVerifier
{
    const string VerifyMethod = "FindModuleErrors";

    public bool AreModulesValid { get; private set; } = true;

    public IReadOnlyList<Verification> Verifications { get; private set; } = [];

    /// <summary>Lists the modules that have a self-check of their own, those with something to say first.</summary>
    public void ConvertToVerification(IEnumerable<IModuleInstaller> modules, ModulesVerifier verifier)
    {
        AreModulesValid = verifier.AreModulesValid;
        Verifications =
        [
            .. from module in modules
               where ChecksItself(module)
               let verification = verifier.ModuleVerification.TryGetValue(module.Name, out var result)
                   ? Verification.HasErrors(module.Name, result.Messages)
                   : Verification.Valid(module.Name)
               orderby !verification.HasMessages
               select verification,
        ];
    }

    static bool ChecksItself(IModuleInstaller module) =>
        module.GetType().GetMethod(VerifyMethod, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            is not null;
}
