/*
 * Pairs a module with its self-check messages and derives from them the severity that its row
 * shows.
 */
using Nembra.Core.Verification;

namespace Nembra.DebugPanel.Validation;

/// <summary>What one module's self-check had to say.</summary>
public sealed record Verification(string Module, IReadOnlyList<VerificationMessage> Messages)
{
    public bool HasMessages => Messages.Count > 0;

    /// <summary>
    /// Max would throw on an empty list, so a module without messages counts as Log.
    /// </summary>
    public MessageSeverity Severity => HasMessages ? Messages.Max(message => message.Severity) : MessageSeverity.Log;

    public static Verification Valid(string module) => new(module, []);

    public static Verification HasErrors(string module, IReadOnlyList<VerificationMessage> messages) => new(module, messages);
}
