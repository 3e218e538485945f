/*
 * Gathers a verification result for each module name and prints a report. Verify must run before
 * PrintMessages, since AreModulesValid starts out false and would be reported as a failure. A
 * check that throws is recorded as an error, so the remaining modules still get checked.
 */
namespace Nembra.Core.Verification;

/// <summary>Runs the modules' self-checks. The outcome is only reported; it never stops installation.</summary>
public sealed class ModulesVerifier
{
    /// <summary>By module name; a later module replaces an earlier one of the same name.</summary>
    public OrderedDictionary<string, ModuleVerificationResult> ModuleVerification { get; } = [];

    public bool AreModulesValid { get; private set; }

    public bool Verify(IEnumerable<IModuleInstaller> modules)
    {
        AreModulesValid = true;
        foreach (var module in modules)
        {
            // Stores the result under the module's name and keeps it for the flag below. If two
            // modules share a name and the first fails, the flag stays false although the second's
            // messages are the ones kept.
            var result = ModuleVerification[module.Name] = Check(module);
            AreModulesValid &= result.Verified;
        }
        return AreModulesValid;
    }

    public void PrintMessages(LogFormat format)
    {
        // Dropping results without messages also keeps Max below from throwing on an empty list.
        var reported = ModuleVerification.Where(entry => entry.Value.Messages.Count > 0).ToList();
        var pointer = reported.Count > 0 ? "See next logs for additional information" : "";
        if (AreModulesValid)
            Print(MessageSeverity.Log, "Modules are valid. " + pointer);
        else
            Print(MessageSeverity.Error, "Some modules weren't set up correctly. See next messages to find errors:");

        foreach (var (name, result) in reported)
        {
            // The heading takes the worst severity among its messages, so it appears wherever the
            // most serious of them does.
            Print(result.Messages.Max(message => message.Severity), name + ":");
            result.Messages.ForEach(message => Print(message.Severity, "\t" + message.Message));
        }

        void Print(MessageSeverity severity, string text) => format.GetLogMethod(severity)(text);
    }

    static ModuleVerificationResult Check(IModuleInstaller module)
    {
        try
        {
            return module.Verifier.Verify();
        }
        catch (Exception failure)
        {
            return ModuleVerificationResult.HasError(failure.ToString());
        }
    }
}
