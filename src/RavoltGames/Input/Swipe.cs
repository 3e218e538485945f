/*
 * Names swipe directions as bits, so that a diagonal is the union of its sides: UpLeft is 2 | 8 =
 * 10, and CheckDirection(Up) holds for it.
 */
namespace RavoltGames.Input;

[Flags]
public enum SwipeDirection
{
    Up = 2,
    Down = 4,
    Left = 8,
    Right = 16,
    UpLeft = Up | Left,
    UpRight = Up | Right,
    DownLeft = Down | Left,
    DownRight = Down | Right,
}

public sealed record Swipe(SwipeDirection Direction)
{
    /// <summary>Whether the swipe goes at least partly that way.</summary>
    public bool CheckDirection(SwipeDirection direction) => (Direction & direction) != 0;

    public override string ToString() => Direction.ToString();
}
