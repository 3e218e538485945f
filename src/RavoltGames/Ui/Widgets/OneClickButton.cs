namespace RavoltGames.Ui.Widgets;

/// <summary>A button that takes one click, and no other until it is reset.</summary>
public sealed class OneClickButton : Button
{
    bool pressed;

    public override void OnPointerClick(PointerEvent pointer)
    {
        // A click that the button would ignore anyway must not use it up.
        if (pressed || !IsInteractable)
            return;
        pressed = true;
        base.OnPointerClick(pointer);
    }

    public void ResetButton() => pressed = false;
}
