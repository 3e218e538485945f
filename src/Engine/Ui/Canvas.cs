namespace Engine.Ui;

/// <summary>The root of a tree of UI that fills the screen.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas pixels to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(1080, 1920);

    public static Canvas Create(string name, int sortingOrder) =>
        new RectNode(name) { SizeDelta = Size, SortingOrder = sortingOrder }.Attach(new Canvas());
}

/// <summary>Fades, disables or lets presses through a whole subtree, sprites of the world included.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// While its alpha is 0, what it holds is still listed, apart from what is drawn, so that the pictures of a subtree about to
    /// show can be made ahead, as a window's in the frame before it comes in.
    /// </summary>
    public bool Foresees { get; set; }

    /// <summary>When off, the subtree still swallows presses but none of it reacts.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Lets the subtree be drawn, and take presses, below the canvas down to the window's bottom edge.</summary>
    public bool ReachesWindowBottom { get; init; }

    /// <summary>Lets the subtree be drawn, and take presses, anywhere in the window, beside and below the canvas too.</summary>
    public bool ReachesWindowEdges { get; init; }
}

/// <summary>
/// Shows the node's children only inside its rectangle and, if it has an image with a sprite, only on that shape.
/// An inverted mask shows them only outside the shape, and presses pass through the hole.
/// </summary>
public sealed class Mask : Component
{
    public bool IsInverted { get; init; }

    /// <summary>Whether the image that gives the shape is drawn as well.</summary>
    public bool ShowsGraphic { get; init; }

    internal bool HidesGraphic => !ShowsGraphic;
}
