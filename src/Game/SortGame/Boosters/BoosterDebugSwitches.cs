/*
 * Ties debug buttons to cheat flags that live on the booster systems. The base class flips the
 * flag and rewrites the caption, while each subclass only maps IsOn to a property of its injected
 * system.
 */
namespace Game.SortGame.Boosters;

/// <summary>A button of the debug panel that flips a flag and shows it in its caption.</summary>
public abstract class BoosterDebugSwitch(Label buttonText, string name) : Component
{
    protected abstract bool IsOn { get; set; }

    public void Switch()
    {
        IsOn = !IsOn;
        ShowState();
    }

    /// <summary>
    /// The first caption waits for Start because IsOn reads the injected system, which the
    /// constructor does not have yet.
    /// </summary>
    protected override void Start() => ShowState();

    void ShowState() => buttonText.Text = $"{name} {(IsOn ? "ON" : "OFF")}";
}

public sealed class FreeAdditionalBottleDebug(Label buttonText) : BoosterDebugSwitch(buttonText, "FreeBottles")
{
    [Inject] IAdditionalBottleSystem system = null!;

    protected override bool IsOn
    {
        get => system.DEV_FreeBottles;
        set => system.DEV_FreeBottles = value;
    }
}

public sealed class FreeColorHintDebug(Label buttonText) : BoosterDebugSwitch(buttonText, "Free Color Hints")
{
    [Inject] IColorHintSystem system = null!;

    protected override bool IsOn
    {
        get => system.DEV_FreeHints;
        set => system.DEV_FreeHints = value;
    }
}
