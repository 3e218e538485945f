namespace Engine.Ui;

/// <summary>A sprite that fills its rectangle, nine-sliced if the file has borders; without a sprite, a plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : SpriteGraphic(sprite)
{
    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    public FillMethod Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public override Rect LocalRect => RectNode.Rect;

    /// <summary>An image on a node of its own, which has no size yet.</summary>
    public static Image Create(Sprite? sprite) => new RectNode().Attach(new Image(sprite));

    public static Image Create(Color color) => Create(null).Tinted(color);

    protected internal override void Emit(ref Quad quad, List<Quad> quads)
    {
        var rect = LocalRect;
        if (rect.IsEmpty && !Bleeds || (Fill != FillMethod.None && FillAmount <= 0))
            return;
        if (PreservesAspect && Shape is { Size: var size })
            rect = Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

        quad.Rect = rect;
        (quad.Fill, quad.FillAmount) = (FillAmount < 1 ? Fill : FillMethod.None, FillAmount);
        Place(ref quad, 1);
        quads.Add(quad);
    }
}
