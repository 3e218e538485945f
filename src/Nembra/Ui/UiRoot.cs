/*
 * Builds a canvas with separate parents for windows and pop-ups. UiBuilder finds a root by its
 * type, picks the parent by the window's IsPopup, and spawns the dimmer under that same parent.
 */
namespace Nembra.Ui;

public enum UiRootType { Global = 0, Local = 1 }

/// <summary>A canvas that windows open under.</summary>
public sealed class UiRoot(UiRootType type) : Component
{
    public UiRootType Type => type;
    public RectNode WindowsParent { get; } = new RectNode("Windows").Stretched();
    public RectNode PopUpsParent { get; } = new RectNode("PopUps").Stretched();

    public static UiRoot Build(UiRootType type, int sortingOrder)
    {
        var root = Canvas.Create($"{type}UiRoot", sortingOrder).As(new UiRoot(type));
        return root.Holding(root.WindowsParent, root.PopUpsParent);
    }

    public static UiBackground SpawnBackground(Node parent) => parent.Add(UiBackground.Build());
}
