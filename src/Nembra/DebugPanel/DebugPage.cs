/*
 * Rebuilds its column from template paths whenever DebugPanel activates a tab, giving each section
 * a header, its content and a dividing line.
 */
using Nembra.Style;

namespace Nembra.DebugPanel;

/// <summary>The scrolling column that shows the sections of one tab.</summary>
public sealed class DebugPage(Node content) : Component
{
    const float Height = 1240;
    const float LineThickness = 6;

    public static DebugPage Build()
    {
        var content = Kit.Column();
        return Kit.Scroll(content, Height).As(new DebugPage(content.Node));
    }

    public void Show(IEnumerable<string> templatePaths)
    {
        // Loops over a copy, so removing a child cannot disturb the enumeration.
        foreach (var old in content.Children.ToList())
            old.Inactive().Destroy();

        foreach (var path in templatePaths)
        {
            // "DebugPanel/VersionDebugComponent" becomes the header "Version".
            content.Add(DebugComponentHeader.Build(path[DebugComponent.Folder.Length..].Replace(nameof(DebugComponent), "")));
            content.Add(Host.Templates.Build(path));
            content.Add(Kit.Pill(Palette.Sand).Sized(Size.Content, LineThickness));
        }

        // Returns to the top, since the offset left by the previous tab has no meaning for the new
        // content.
        Node.GetInChildren<ScrollView>()!.Offset = 0;
    }
}
