namespace Engine.Ui;

/// <summary>Reports clicks on the raycast targets on and under its node. How it looks is up to other components.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary><see cref="IsPressed"/> or <see cref="IsInteractable"/> changed.</summary>
    public event Action? StateChanged;

    public bool IsInteractable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = IsInteractable;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;

    void Change(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        StateChanged?.Invoke();
    }
}
