/*
 * Keeps thumb and view in step both ways: each LateUpdate sizes and places the thumb from the
 * view's scroll, while a press or drag only sets the view's Progress, which the thumb then shows.
 */
namespace Engine.Ui;

/// <summary>An upright track whose thumb shows and sets the place of a scroll view. It hides while everything fits.</summary>
public sealed class Scrollbar(ScrollView view, RectNode thumb) : Component, IPressHandler, IDragHandler
{
    const float ShortestThumb = 80;

    float Travel => RectNode.Size.Y - thumb.Size.Y;

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void Awake() => thumb.Pinned(Anchor.Top);

    protected override void LateUpdate()
    {
        thumb.IsActive = view.MaxOffset > 0;
        Node.Graphic?.IsEnabled = thumb.IsActive;
        if (!thumb.IsActive)
            return;
        var share = view.RectNode.Size.Y / view.Content.Size.Y;
        thumb.Size = thumb.Size with { Y = Math.Max(ShortestThumb, RectNode.Size.Y * share) };
        thumb.AnchoredPosition = new Vector2(0, -view.Progress * Travel);
    }

    void Follow(PointerEvent pointer)
    {
        var fromTop = RectNode.Rect.Max.Y - Node.ToLocal(Host.Camera.ScreenToWorld(pointer.Position)).Y;
        // Half a thumb comes off so that its middle goes to the pointer: 200 down a 400 track with
        // an 80 thumb gives (200 - 40) / 320 = 0.5. The view clamps what lies past the ends.
        if (view.IsInteractable && Travel > 0)
            view.Progress = (fromTop - thumb.Size.Y / 2) / Travel;
    }
}
