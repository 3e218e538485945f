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

    /// <summary>
    /// The caption's row lies above the feature buttons and is as wide as the challenges button and the coin counter leave it,
    /// which holds the longest language's caption of a three-digit level at full size.
    /// </summary>
    public const float CaptionWidth = 640;
}
