/*
 * Describes a group of named actions; with no value to load or store, Init has no work.
 */
namespace Nembra.DebugPanel.Options;

public sealed record NamedInvocation(string Name, Action? OnInvoked);

/// <summary>A set of action buttons.</summary>
public sealed class InvokableOption : IDebugOption
{
    public required string Name { get; set; }
    public List<NamedInvocation> InvocationsList { get; init; } = [];

    public void Init()
    {
    }
}
