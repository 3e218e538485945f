namespace Desktop.Windowing;

/// <summary>
/// How soon the next frame comes. A busy screen is stepped at the full pace; one that has shown nothing new for a while, as
/// under a window that hides all that moves, at a third of it. Where a frame costs by what it redraws, as in software, a calm
/// one, on which only what idles moves, is stepped at half of it, or at a quarter where its frames redraw much of the window,
/// as turning rays and rising stars do behind a window that waits, or every picture is swapped in whole: such a frame costs
/// several cores in software, for a motion that shows as well at the lower pace. On a graphics card every motion runs at the
/// full pace.
/// An event of the window system, a press or a move of the pointer among them, ends a slower wait at once
/// (<see cref="EndsOnEvent"/>); the frame that it brings keeps the pace of the screen, which an input makes busy and any change
/// ends the stillness of.
/// </summary>
/// <param name="pacesByCost">Whether a calm screen is slowed by the cost of its frames, as where they are drawn in software.</param>
public sealed class FramePacer(bool pacesByCost = true)
{
    public const int FramesPerSecond = 60;

    // A screen still for this many frames in a row, half a second, is stepped at the slower pace.
    const int StillFramesBeforeSlowing = 30, SlowerPace = 3;

    const int CalmPace = 2, CalmAndLargePace = 4;

    // Beyond this share of the window redrawn, its parts added up, a calm frame counts as large; once it does, the calm frames
    // after it count so until they redraw no more than half of that. Turning rays that redraw about that share, as much as the
    // angle gives their square, kept the pace swinging between the two, every frame or two, which costs more and moves unevenly.
    const float LargeShare = 0.2f, StaysLargeShare = LargeShare / 2;

    int stillFrames;
    bool isLarge;

    /// <summary>Counts the frame that has just ended.</summary>
    /// <param name="isStill">Whether the renderer showed nothing new in it.</param>
    /// <param name="isCalm">Whether the host says that only what idles moves.</param>
    /// <param name="redrawnShare">The share of the window that the renderer drew anew in it.</param>
    /// <returns>The frames of the full pace that the next one comes after, from the start of this one.</returns>
    public int Next(bool isStill, bool isCalm, float redrawnShare = 0)
    {
        stillFrames = isStill ? stillFrames + 1 : 0;
        // A frame that redraws nothing says nothing of the size of the calm screen's motions.
        if (!isStill)
            isLarge = isCalm && redrawnShare > (isLarge ? StaysLargeShare : LargeShare);
        return stillFrames > StillFramesBeforeSlowing ? SlowerPace
            : !isCalm || !pacesByCost ? 1
            : isLarge ? CalmAndLargePace
            : CalmPace;
    }

    /// <summary>The seconds of a frame <see cref="Next"/> long.</summary>
    public static double Seconds(int pace) => (double)pace / FramesPerSecond;

    /// <summary>
    /// Whether the window system's next event ends the wait for a frame of this pace. One of the full pace is too short to be
    /// worth watching for one.
    /// </summary>
    public static bool EndsOnEvent(int pace) => pace > 1;
}
