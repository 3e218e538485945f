namespace Game.Shared.Pause;

/// <summary>Locks the profile window's own controls while a tutorial points at something else in it.</summary>
public sealed class ProfileWindowTutorial(IReadOnlyList<Button> controls) : Component
{
    public void DisableButtons() => SetInteractable(false);

    public void EnableButtons()
    {
        SetInteractable(true);
        Node.GetInChildren<PauseWindowShopButton>()?.TryHide();
    }

    void SetInteractable(bool isInteractable)
    {
        foreach (var control in controls)
            control.IsInteractable = isInteractable;
    }
}
