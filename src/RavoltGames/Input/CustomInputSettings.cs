namespace RavoltGames.Input;

/// <summary>Distances are screen pixels.</summary>
public sealed class CustomInputSettings : SettingsAsset
{
    /// <summary>Carried in the file; not read.</summary>
    public float MaxMoveDistance { get; init; }

    /// <summary>Carried in the file; not read.</summary>
    public float DragThreshold { get; init; }

    /// <summary>The shortest stroke that is a swipe.</summary>
    public float SwipeThreshold { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float MaxSwipeTime { get; init; }

    /// <summary>How many degrees a stroke may stray from a direction and still count as going that way.</summary>
    public float SwipeAngle { get; init; }
}
