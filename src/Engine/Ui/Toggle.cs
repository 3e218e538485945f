namespace Engine.Ui;

/// <summary>A button that flips between on and off. How it looks is up to other components.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    /// <summary><see cref="IsOn"/> changed, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value) => isOn = value;
}
