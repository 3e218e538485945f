using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A graphic with all that it inherits from the nodes above it.</summary>
struct PlacedGraphic
{
    public Graphic Graphic;
    public Matrix3x2 ToWindow;
    public Rect Clip;
    public QuadMask? Mask;
    public float Alpha;

    /// <summary>It lies under a group that shows nothing yet, whose pictures are to be made ahead.</summary>
    public bool IsForeseen;

    public bool BlocksRaycasts;
    public int SortingOrder;
}

/// <summary>Lists a host's active graphics back to front, so that drawing and hit testing cannot disagree.</summary>
sealed class SceneWalk(Host host)
{
    readonly List<PlacedGraphic> placed = [];
    readonly List<long> order = [];
    readonly List<Quad> maskQuads = [];

    public int Count => order.Count;

    public ref readonly PlacedGraphic this[int index] => ref CollectionsMarshal.AsSpan(placed)[(int)order[index]];

    Rect Window => new(Vector2.Zero, host.Screen.WindowSize);

    public void Run()
    {
        placed.Clear();
        order.Clear();
        var root = new PlacedGraphic { ToWindow = host.Screen.WorldToWindow, Clip = host.Screen.Viewport, Alpha = 1, BlocksRaycasts = true };
        foreach (var scene in host.Scenes.All)
            Visit(scene.Root, root);
        // Most frames come in order already, with the few that set an order of their own drawn last, and are walked again
        // however still the screen is.
        if (!IsAscending(CollectionsMarshal.AsSpan(order)))
            order.Sort();
    }

    static bool IsAscending(ReadOnlySpan<long> keys)
    {
        for (var i = 1; i < keys.Length; i++)
            if (keys[i] < keys[i - 1])
                return false;
        return true;
    }

    void Visit(Node node, PlacedGraphic state)
    {
        if (!node.IsActive)
            return;

        state.ToWindow = node.LocalToParent * state.ToWindow;
        state.SortingOrder = node.SortingOrder ?? state.SortingOrder;
        if (node.Group is { IsEnabled: true } group)
        {
            if (group is { Foresees: true, Alpha: <= 0 })
                state.IsForeseen = true;
            else
                state.Alpha *= group.Alpha;
            state.BlocksRaycasts &= group.BlocksRaycasts;
            if (group.ReachesWindowBottom)
                state.Clip = state.Clip with { Size = new Vector2(state.Clip.Width, Window.Max.Y - state.Clip.Min.Y) };
            if (group.ReachesWindowEdges)
                state.Clip = Window;
        }

        var mask = node.Mask is { IsEnabled: true } ? node.Mask : null;
        if (node.Graphic is { IsEnabled: true } graphic && mask?.HidesGraphic != true)
            Add(graphic, state);
        if (mask is not null)
            Narrow(ref state, mask);

        foreach (var child in node.ChildList)
            Visit(child, state);
    }

    void Add(Graphic graphic, PlacedGraphic state)
    {
        state.Graphic = graphic;
        if (graphic.Bleeds)
            state.Clip = Window;

        // The sorting order above the index: a plain sort of these keys is a stable sort of the graphics.
        order.Add(((long)state.SortingOrder << 32) + placed.Count);
        placed.Add(state);
    }

    void Narrow(ref PlacedGraphic state, Mask mask)
    {
        if (!mask.IsInverted)
            state.Clip = state.Clip.Intersect(mask.RectNode.Rect.Transform(state.ToWindow));
        if (mask.Node.Graphic is not { } stencil || (!mask.IsInverted && stencil is SpriteGraphic { Sprite: null }))
            return;

        maskQuads.Clear();
        var blank = new Quad { Tint = Color.White };
        stencil.Emit(ref blank, maskQuads);
        if (maskQuads is [var quad, ..])
            state.Mask = new QuadMask(quad.Sprite, quad.Rect, state.ToWindow, quad.Slice, quad.SliceScale, mask.IsInverted);
    }
}
