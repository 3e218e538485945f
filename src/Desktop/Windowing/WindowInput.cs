/*
 * Turns raylib's polled mouse and keyboard state into events for the host's pointer and keyboard.
 * Feed handles the pointer first, then key presses, typed text, and last releases and repeats. The
 * button and key states already reported stay here between calls, so a release is fed only after
 * its press.
 */
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Feeds a host what the mouse and the keyboard have done since the last frame.</summary>
sealed class WindowInput(Host host)
{
    /// <summary>
    /// Each remaining Key needs a KeyboardKey of the same name, or Enum.Parse throws while this
    /// type initialises.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        // The command key does on a Mac what the control key does elsewhere.
        .. OperatingSystem.IsMacOS() ? new[] { (KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control) } : [],
        (KeyboardKey.KpEnter, Key.Enter),
        .. Enum.GetValues<Key>().Except([Key.Shift, Key.Control, Key.Alt])
            .Select(key => (Enum.Parse<KeyboardKey>($"{key}"), key)),
    ];

    /// <summary>
    /// Runs parallel to Keys: entry i tells whether the press of Keys[i] still awaits its release.
    /// </summary>
    readonly bool[] isKeyDown = new bool[Keys.Length];
    readonly BriefClicks briefClicks = new();
    bool isButtonDown;

    public void Feed()
    {
        FeedPointer();
        FeedKeys();
    }

    void FeedPointer()
    {
        // A render width of 2880 over a screen width of 1440 gives 2, so point (100, 50) becomes
        // pixel (200, 100).
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        host.Pointer.FeedMove(host.Screen.FromWindow(Raylib.GetMousePosition() * pixelsPerPoint));

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // If the button is already up again, the comparison below feeds the release in this same
        // call.
        if (briefClicks.TakeOne())
            host.Pointer.FeedButton(isButtonDown = true);
        if (isDown != isButtonDown)
            host.Pointer.FeedButton(isButtonDown = isDown);

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            host.Pointer.FeedWheel(notches);
    }

    // Presses come from the queue, which keeps their order and those that were let go again within the frame.
    void FeedKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var native and not KeyboardKey.Null)
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Native == native)
                    host.Keyboard.FeedKey(Keys[i].Key, isKeyDown[i] = true);
            }
        }

        while (Raylib.GetCharPressed() is var character and not 0)
            host.Keyboard.FeedText(char.ConvertFromUtf32(character));

        // Runs after the queue is drained, so a key tapped within one frame gets its press above
        // and its release here.
        for (var i = 0; i < Keys.Length; i++)
        {
            if (isKeyDown[i] && !Raylib.IsKeyDown(Keys[i].Native))
                host.Keyboard.FeedKey(Keys[i].Key, isKeyDown[i] = false);
            else if (isKeyDown[i] && Raylib.IsKeyPressedRepeat(Keys[i].Native))
                host.Keyboard.FeedKey(Keys[i].Key, isDown: true);
        }
    }
}
