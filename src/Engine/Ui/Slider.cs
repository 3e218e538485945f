namespace Engine.Ui;

/// <summary>Picks a number along the width of its node. The handle and the fill are children of that node.</summary>
public sealed class Slider(RectNode handle, RectNode fill) : Component, IPressHandler, IDragHandler
{
    bool isHeld;

    /// <summary><see cref="Value"/> changed, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            var old = field;
            field = Math.Clamp(value, Min, Max);
            ShowValue();
            if (field != old)
                ValueChanged?.Invoke(field);
        }
    }

    public void SetRange(float min, float max) => (Min, Max, Value) = (min, max, Value);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        isHeld = true;
        Follow(pointer.Position);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => isHeld = false;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer.Position);

    protected override void Awake() => ShowValue();

    // The handle must follow from the first pixel, long before the press counts as a drag.
    protected override void Update()
    {
        if (isHeld)
            Follow(Host.Pointer.Position);
    }

    protected override void OnDisable() => isHeld = false;

    void Follow(Vector2 screenPoint)
    {
        var track = RectNode.Rect;
        Value = float.Lerp(Min, Max, (Node.ToLocal(Host.Camera.ScreenToWorld(screenPoint)).X - track.Min.X) / track.Width);
    }

    void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        handle.AnchorMin = handle.AnchorMax = new Vector2(share, 0.5f);
        (fill.AnchorMin, fill.AnchorMax) = (Anchor.Left, new Vector2(share, 0.5f));
    }
}
