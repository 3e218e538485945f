namespace Desktop.Windowing;

/// <summary>
/// How soon the next frame comes. A busy screen is stepped at the full pace; one that has shown nothing new for a while, as
/// under a window that hides all that moves, at a third of it; and a calm one, on which only what idles moves, at half of it.
/// An event of the window system, a press or a move of the pointer among them, ends a slower wait at once, and the frames come
/// at the full pace again until the screen has been still for a while once more.
/// </summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    // A screen still for this many frames in a row, half a second, is stepped at the slower pace.
    const int StillFramesBeforeSlowing = 30, SlowerPace = 3;

    const int CalmPace = 2;

    int stillFrames;

    /// <summary>Counts the frame that has just ended.</summary>
    /// <param name="isStill">Whether the renderer showed nothing new in it.</param>
    /// <param name="isCalm">Whether the host says that only what idles moves.</param>
    /// <returns>The frames of the full pace that the next one comes after, from the start of this one.</returns>
    public int Next(bool isStill, bool isCalm)
    {
        stillFrames = isStill ? stillFrames + 1 : 0;
        return stillFrames > StillFramesBeforeSlowing ? SlowerPace : isCalm ? CalmPace : 1;
    }

    /// <summary>The seconds of a frame <see cref="Next"/> long.</summary>
    public static double Seconds(int pace) => (double)pace / FramesPerSecond;

    /// <summary>The window system or the player has ended a slower wait: the screen is looked at again.</summary>
    public void Wake() => stillFrames = 0;
}
