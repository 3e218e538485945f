namespace Nembra.Style;

/// <summary>A rounded track whose glossy fill keeps its round ends at any length.</summary>
public sealed class ProgressBar(RectNode fill) : Component, ILayout
{
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public ValueTween FillTo(float value, float duration) => Tween.To(this, () => Value, shown => Value = shown, value, duration);

    void ILayout.AfterChildren()
    {
        var track = RectNode.Size;
        fill.Size = Value > 0 ? track with { X = float.Lerp(track.Y, track.X, Value) } : Vector2.Zero;
    }
}
