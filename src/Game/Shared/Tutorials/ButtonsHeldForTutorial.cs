using Game.Shared.Signals;

namespace Game.Shared.Tutorials;

/// <summary>
/// A guided tutorial takes the buttons as its window starts, which is a moment after its level has come into sight. Held
/// for it from before then, the buttons arrive locked instead of locking in sight; if the tutorial does not come after
/// all, they are given back.
/// </summary>
public sealed class ButtonsHeldForTutorial(SignalBus signalBus)
{
    /// <summary>Whether the buttons wait for a tutorial to take them. A level's start leaves them locked meanwhile.</summary>
    public bool IsHeld { get; private set; }

    public void Hold()
    {
        if (IsHeld)
            return;
        IsHeld = true;
        signalBus.Fire<DisableButtons>();
    }

    /// <summary>The tutorial has come and locks the buttons itself.</summary>
    public void HandOver() => IsHeld = false;

    /// <summary>No tutorial comes to take them.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        signalBus.Fire<EnableButtons>();
    }
}
