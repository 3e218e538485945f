namespace Nembra.DebugPanel.Options;

/// <summary>The options of one kind that the debug panel lists.</summary>
public abstract class DebugOptions<TOption> where TOption : IDebugOption
{
    public List<TOption> Options { get; } = [];

    /// <summary>
    /// Declines the option: the debug tools are off in the game, so that no stored value can change the time scale or
    /// stop the saves. To switch them on, initialize the option here and add it to <see cref="Options"/>.
    /// </summary>
    public void AddOption(TOption option)
    {
    }
}

public sealed class RuntimeOptions : DebugOptions<RuntimeOption>;

public sealed class ToggleOptions : DebugOptions<ToggleOption>;

public sealed class InvokableOptions : DebugOptions<InvokableOption>;
