using Game.Ads.Backgrounds;
using Game.Shared.Status;
using Game.Shared.Tutorials;
using Game.SortGame.Board;
using Game.SortGame.Bottles;

namespace Playtest.Monkeys;

/// <summary>
/// Tells a game that is between two things from one that is stuck. It touches nothing, since a pause, a restart or a relaunch
/// would bring a dead board back to life and hide the fault.
/// </summary>
public sealed class Watchdog(Player player)
{
    // Longer than any service is waited for.
    const float LongestLimbo = 45;

    public bool IsBoardInPlay => Cover is null && WhyBoardIsDead() is null;

    Node? Cover => player.Host.Pointer.HitTest(player.Host.Screen.Size / 2)?.Node is { } hit && hit.GetInParents<Bottle>() is null
        ? hit
        : null;

    /// <summary>Why the player can do nothing but wait, or null if there is something to do.</summary>
    public string? Limbo()
    {
        if (Cover is null)
            return WhyBoardIsDead() is { } reason && !player.Sees<TutorialView>() ? $"The board is dead: {reason}." : null;

        return Controls.All(player.Host).Reverse().Any(control => !IsBesideTheGame(control) && control.Obstacle() is null)
            ? null
            : "A window is stuck: nothing in it can be clicked.";
    }

    /// <summary>Fails unless the game gives the player something to do by itself.</summary>
    public void WaitOutLimbo()
    {
        for (var waited = 0f; Limbo() is { } limbo; waited += 0.25f)
        {
            if (waited > LongestLimbo)
                throw player.Stuck(limbo);
            player.Wait(0.25f);
        }
    }

    // An ad and its no-ads button can be clicked over any window, but are no way out of it.
    static bool IsBesideTheGame(Node control) => control.IsOverlaid() || control.Get<NoAdsBackgroundButton>() is not null;

    string? WhyBoardIsDead()
    {
        if (player.Host.Scenes.Find<SortInput>() is not { } input || player.Bottles.Count == 0)
            return "there is none";
        if (!input.InputEnabled)
            return "its input is blocked";
        if (player.Host.Clock.TimeScale == 0)
            return "time stands still";
        if (player.Puzzle.IsSolved)
            return "it is solved, and nothing follows";
        if (player.MovesLeft() <= 0)
            return "its moves have run out, and nothing follows";
        var state = player.Resolve<IGameStatusProvider>().CurrentStatus;
        if (player.Resolve<BoardMode>().IsStandard && (state.IsFinalState || state.IsPreFinalState))
            return $"it cannot be won in the state {state.State}";
        return player.Bottles.Any(player.CanClick) ? null : "no bottle can be clicked";
    }
}
