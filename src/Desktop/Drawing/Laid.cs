namespace Desktop.Drawing;

/// <summary>A quad as it is laid on the window for a frame: its surfaces, what it can cover and what it is drawn with.</summary>
/// <param name="quad">Where it stands in the frame's quads.</param>
readonly struct Laid(int quad, Surface surface, Surface mask, Rect bounds, Look look)
{
    public readonly int Quad = quad;
    public readonly Surface Surface = surface, Mask = mask;

    /// <summary>What it can cover, in window pixels.</summary>
    public readonly Rect Bounds = bounds;

    public readonly Look Look = look;

    public bool Looks(in Laid other) => Surface == other.Surface && Mask == other.Mask && Look == other.Look;
}

/// <summary>What a quad is drawn with, besides its surfaces.</summary>
readonly record struct Look(Color Tint, FillMethod Fill, float FillAmount, Rect Clip, QuadMask? Mask);

/// <summary>Tells laid quads apart by their look alone, wherever they lie in the order.</summary>
sealed class LooksAlike : IEqualityComparer<Laid>
{
    public bool Equals(Laid one, Laid other) => one.Looks(other);

    public int GetHashCode(Laid laid) => HashCode.Combine(laid.Surface, laid.Mask, laid.Look);
}
