using Nembra.Style;

namespace Nembra.DebugPanel;

/// <summary>
/// Marks the root of a template in <see cref="Folder"/> as a section of the debug panel. The template's name, less
/// "DebugComponent", is the section's header; lower priorities come first.
/// </summary>
public sealed class DebugComponent(string tabId, int priority = 0) : Component
{
    public const string Folder = "DebugPanel/";

    public string TabId => tabId;

    public int Priority => priority;

    public bool NeedToShow { get; init; } = true;
}

public sealed class DebugComponentHeader : Component
{
    public static DebugComponentHeader Build(string header) =>
        Kit.Label(TextStyles.Heading.Aligned(Anchor.Left), header).As(new DebugComponentHeader());
}
