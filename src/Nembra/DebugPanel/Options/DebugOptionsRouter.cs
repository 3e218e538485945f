namespace Nembra.DebugPanel.Options;

/// <summary>Takes the options that modules offer from their start steps to the list of their kind.</summary>
public sealed class DebugOptionsRouter(
    RuntimeOptions runtimeOptions, ToggleOptions toggleOptions, InvokableOptions invokableOptions)
{
    public void AddOption(RuntimeOption option) => runtimeOptions.AddOption(option);

    public void AddOption(ToggleOption option) => toggleOptions.AddOption(option);

    public void AddOption(InvokableOption option) => invokableOptions.AddOption(option);
}
