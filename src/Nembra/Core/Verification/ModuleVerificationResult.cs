/*
 * Holds the outcome of a module's self-check as a list of messages with severities. The factory
 * methods wrap texts in one severity, and FromMessages takes a ready list that may mix them.
 * Validity is derived from the messages.
 */
namespace Nembra.Core.Verification;

/// <summary>
/// The order matters: ModulesVerifier takes the maximum as the worst severity of a result.
/// </summary>
public enum MessageSeverity { Log, Warning, Error }

public sealed record VerificationMessage(MessageSeverity Severity, string Message);

public sealed class ModuleVerificationResult
{
    ModuleVerificationResult(List<VerificationMessage> messages) => Messages = messages;

    /// <summary>
    /// Makes a new result on each read, because Messages can be changed and a shared list would
    /// carry additions over to other modules.
    /// </summary>
    public static ModuleVerificationResult Valid => new([]);

    public List<VerificationMessage> Messages { get; }
    /// <summary>
    /// Warnings do not fail a check, and an empty list passes.
    /// </summary>
    public bool Verified => Messages.TrueForAll(message => message.Severity != MessageSeverity.Error);

    public static ModuleVerificationResult Log(string text) => Logs([text]);
    public static ModuleVerificationResult Logs(IEnumerable<string> texts) => Of(MessageSeverity.Log, texts);
    public static ModuleVerificationResult Warning(string text) => Warnings([text]);
    public static ModuleVerificationResult Warnings(IEnumerable<string> texts) => Of(MessageSeverity.Warning, texts);
    public static ModuleVerificationResult HasError(string text) => HasErrors([text]);
    public static ModuleVerificationResult HasErrors(IEnumerable<string> texts) => Of(MessageSeverity.Error, texts);
    public static ModuleVerificationResult FromMessages(List<VerificationMessage> messages) => new(messages);

    static ModuleVerificationResult Of(MessageSeverity severity, IEnumerable<string> texts) =>
        new([.. texts.Select(text => new VerificationMessage(severity, text))]);
}
