using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// The part of the window that the canvas fills. <em>Screen</em> pixels count upward from its bottom left;
/// <em>window</em> pixels count downward from the window's top left, and only the desktop host deals in them.
/// The canvas keeps its shape: a wide window has it in the middle, and a tall one at its top, so that the buttons along
/// the canvas's top stay at the window's edge; the scenery fills the rest.
/// </summary>
public sealed class Screen
{
    public Screen() => Resize(Canvas.Size / 2);

    public event Action? Resized;

    public Vector2 WindowSize { get; private set; }

    /// <summary>Where the canvas lies, in window pixels.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public float Scale { get; private set; }

    public Vector2 Size => Viewport.Size;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The display's pixels to an inch, or 0 when that is not known.</summary>
    public float Dpi { get; set; }

    /// <summary>A desktop window has no cut-outs, so this is the whole screen.</summary>
    public Rect SafeArea => new(Vector2.Zero, Size);

    internal Matrix3x2 WorldToWindow { get; private set; }

    // What is to be made ahead, each at its size on the canvas, or at the window's where it covers the whole window.
    readonly Queue<(Sprite Picture, Vector2? Size)> foreseen = [];
    readonly HashSet<(Sprite, Vector2?)> everForeseen = [];

    /// <summary>
    /// Tells of a picture that will cover the whole window before long, as a window's backdrop does. Such a picture is the
    /// largest that a window brings, and its first showing would wait for it; the screen may make it ahead instead, in a
    /// frame that brings nothing new. Each is taken once.
    /// </summary>
    public void Foresee(Sprite wholeWindow) => Foresee(wholeWindow, null);

    /// <summary>
    /// Tells of a large picture that a window will soon show at this size on the canvas, at rest, as a window's glow: it is
    /// made ahead as <see cref="Foresee(Sprite)"/> makes one that covers the window.
    /// </summary>
    public void Foresee(Sprite picture, Vector2 size) => Foresee(picture, (Vector2?)size);

    void Foresee(Sprite picture, Vector2? size)
    {
        if (everForeseen.Add((picture, size)))
            foreseen.Enqueue((picture, size));
    }

    /// <summary>Takes the next picture told of by <see cref="Foresee(Sprite)"/>, for the window's painter to make ahead.</summary>
    /// <param name="size">Its size in the window's pixels.</param>
    public bool TryTakeForeseen([NotNullWhen(true)] out Sprite? picture, out Vector2 size)
    {
        (picture, size) = (null, default);
        if (!foreseen.TryDequeue(out var next))
            return false;
        (picture, size) = (next.Picture, next.Size is { } onCanvas ? onCanvas * Scale : WindowSize);
        return true;
    }

    public void Resize(Vector2 windowSize)
    {
        if (windowSize == WindowSize || windowSize.X < 1 || windowSize.Y < 1)
            return;

        WindowSize = windowSize;
        Scale = MathF.Min(windowSize.X / Canvas.Size.X, windowSize.Y / Canvas.Size.Y);
        var size = Canvas.Size * Scale;
        Viewport = new Rect(Vector2.Round((windowSize - size) / 2) with { Y = 0 }, size);

        var pixelsPerUnit = Scale * Canvas.PixelsPerUnit;
        WorldToWindow = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(Viewport.Center);
        Log.Guard(Resized);
    }

    public Vector2 FromWindow(Vector2 point) => new(point.X - Viewport.Min.X, Viewport.Max.Y - point.Y);

    public Vector2 ToWindow(Vector2 point) => new(point.X + Viewport.Min.X, Viewport.Max.Y - point.Y);
}
