using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// Notices a click that began and ended between two frames, as a tap on a touchpad does. The library keeps only each button's
/// latest state, but any button event also resets its gesture; so a gesture that no mouse can make is left there as a seal.
/// </summary>
sealed class BriefClicks
{
    const Gesture Seal = Gesture.PinchIn;
    const uint SetGestureEvent = 17;

    bool wasAnyButtonDown;

    public BriefClicks() => Reseal();

    /// <summary>Asked once per frame.</summary>
    public bool TakeOne()
    {
        var isAnyButtonDown = false;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            isAnyButtonDown |= Raylib.IsMouseButtonDown(button);

        var happened = Raylib.GetGestureDetected() != Seal && !isAnyButtonDown && !wasAnyButtonDown;
        wasAnyButtonDown = isAnyButtonDown;
        Reseal();
        return happened;
    }

    static unsafe void Reseal()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Seal;
        Raylib.PlayAutomationEvent(setGesture);
    }
}
