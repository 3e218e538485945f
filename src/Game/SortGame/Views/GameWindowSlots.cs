namespace Game.SortGame.Views;

/// <summary>
/// Heights above the canvas's centre at which a game window shows its parts, between the top panel and the board.
/// </summary>
public static class GameWindowSlots
{
    public const float Title = 682;

    /// <summary>The stage's bar or, on a level with a limit, its counter.</summary>
    public const float Progress = 578;

    /// <summary>What the feature buttons on either side leave free.</summary>
    public const float Width = 400;
}
