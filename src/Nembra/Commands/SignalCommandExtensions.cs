using Nembra.Commands.Chains;

namespace Nembra.Commands;

public static class SignalCommandExtensions
{
    /// <summary>
    /// Starts a chain that runs on every fire: <c>BindSignalToCommand&lt;X&gt;().To&lt;A&gt;().To&lt;B&gt;()</c>.
    /// </summary>
    public static BindSignalCommandToBinder<TSignal> BindSignalToCommand<TSignal>(this Container container) => new(container);
}
