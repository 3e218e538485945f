using RavoltGames.Tools.Providers;

namespace Game.Shared.Layout;

/// <summary>The rectangle of the canvas that the bottles are laid out in, in world units.</summary>
public sealed class GameFieldBoundaries : InjectableViewProvider<GameFieldBoundaries>
{
    Bounds Field => RectNode.WorldBounds;

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] GetBoundaries() =>
        [Field.Min, Field.Min with { Z = Field.Max.Z }, Field.Max, Field.Max with { Z = Field.Min.Z }];

    public float GetWidth() => Field.Size.X;

    public float GetHeight() => Field.Size.Z;

    public float GetZ() => Field.Center.Z;

    public Vector3 GetCenter() => Field.Center;

    public float GetMinX() => Field.Min.X;
}

/// <summary>Offers the canvas on its node as the screen's main one.</summary>
public sealed class MainCanvasProvider : InjectableViewProvider<MainCanvasProvider>
{
    public Canvas MainCanvas => Node.Require<Canvas>();
}

/// <summary>The parent of the windows that lie over a level but under every other window.</summary>
public sealed class LowPriorityWindowsHolder : SceneProvided<LowPriorityWindowsHolder>;
