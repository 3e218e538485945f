namespace Engine.Ui;

/// <summary>Where the pointer is, where its press began and how far it has just moved, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

// An event goes to the nearest node, from the graphic that was hit upward, that has a running handler of its kind.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The button came up, or the press turned into a drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Pressed and released on the same node, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive notches roll away from the player.</summary>
    void OnWheel(float notches);
}
