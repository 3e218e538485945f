namespace Engine.Ui;

/// <summary>A window onto content that may be larger along one axis. It is dragged, flung and wheeled.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 160;

    // A glide covers the same share of what is left in equal times; these are the rates, per second.
    const float WheelRate = 18;
    const float FlingRate = 5;

    readonly int axis;
    float goal;
    float glideRate;
    float dragged;
    float dragSpeed;
    bool isDragging;

    ScrollView(RectNode content, bool isVertical) => (Content, axis) = (content, isVertical ? 1 : 0);

    public RectNode Content { get; }

    /// <summary>Whether the player can scroll. Code always can.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>How far the content is scrolled from its top or its left, in canvas pixels.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[axis] * Forward;
        set => Place(goal = Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => Math.Max(0, Content.Size[axis] - RectNode.Size[axis]);

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    float Forward => axis == 1 ? 1 : -1;

    /// <summary>A view on a node of its own, which has no size yet.</summary>
    public static ScrollView Create(ISceneItem content, bool isVertical = true) => Image.Create(Color.Clear).Blocking()
        .With(new Mask { ShowsGraphic = true })
        .Holding(content.Pinned(isVertical ? Anchor.Top : Anchor.Left))
        .As(new ScrollView(content.Rect(), isVertical));

    /// <summary>Scrolls at once so that a part of the content is as near the middle as it can be.</summary>
    public void CenterOn(ISceneItem item)
    {
        Node.LayOut();
        var center = Node.ToLocal(item.Rect().WorldBounds.Center);
        Offset -= (center - RectNode.Rect.Center)[axis] * Forward;
    }

    void IPressHandler.OnPress(PointerEvent pointer) => goal = Offset;

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, dragSpeed, dragged) = (IsInteractable, 0, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        var distance = pointer.Delta[axis] * Forward / Host.Screen.Scale;
        dragged += distance;
        Offset += distance;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (isDragging)
            (isDragging, glideRate, goal) = (false, FlingRate, Offset + dragSpeed / FlingRate);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsInteractable)
            (glideRate, goal) = (WheelRate, Math.Clamp(goal - notches * WheelStep, 0, MaxOffset));
    }

    protected override void LateUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (isDragging && seconds > 0)
            (dragSpeed, dragged) = (float.Lerp(dragSpeed, dragged / seconds, 0.4f), 0);

        goal = Math.Clamp(goal, 0, MaxOffset);
        var left = (goal - Math.Min(Offset, MaxOffset)) * MathF.Exp(-glideRate * seconds);
        Place(Math.Abs(left) < 0.5f ? goal : goal - left);
    }

    protected override void OnDisable() => isDragging = false;

    void Place(float offset) => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, offset * Forward);
}
