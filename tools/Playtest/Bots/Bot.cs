using Forge.Solving;
using Game.Shared.Tutorials;
using Game.SortGame.Board;
using Nembra.Style;

namespace Playtest.Bots;

/// <summary>
/// A player who wants to get on: follows a tutorial's hand, sends away whatever covers the board, and pours as the solver says.
/// </summary>
public sealed class Bot(Player player)
{
    const float LongestTask = 15 * 60;
    const float LongestIdle = 90;
    const int FramesPerGlance = 6;

    // A hand that stays after this many taps is a mere reminder.
    const int TapsPerHand = 24;

    readonly List<IAnswer> answers = Plugins.CreateAll<IAnswer>();
    readonly Dismisser dismisser = new(point => player.Tap(point));
    readonly Dictionary<ClickingHandAnimation, int> handTaps = [];
    Queue<Move> plan = [];
    string? plannedBoard;

    // A challenge's board is laid out a moment before its any-colour rule is switched on.
    bool plannedForAnyColor;
    double lastActedAt = player.Host.Clock.UnscaledTime;

    double Now => player.Host.Clock.UnscaledTime;

    public void PlayUntil(Func<bool> isDone, bool mayPour = true)
    {
        var start = Now;
        while (!isDone())
        {
            if (Now - start > LongestTask || Now - lastActedAt > LongestIdle)
                throw player.Stuck($"The player cannot go on at level {player.LevelNumber}, on the board {player.Board}.");
            TakeTurn(mayPour);
        }
    }

    /// <summary>Does one thing, or waits a moment if there is nothing to do.</summary>
    public void TakeTurn(bool mayPour = true)
    {
        if (answers.Exists(answer => answer.TryAnswer(player)) || FollowHand() || DismissCover() || (mayPour && Pour()))
            lastActedAt = Now;
        player.Step(FramesPerGlance);
    }

    bool FollowHand()
    {
        var hand = player.Find<ClickingHandAnimation>(hand => hand.Node.GetInParents<TutorialView>() is { IsClosing: false });
        if (hand is null || handTaps.GetValueOrDefault(hand) >= TapsPerHand)
            return false;

        player.WaitUntilStill(atMost: 0.5f);
        var fingertip = player.Host.Camera.WorldToScreen(hand.Node.Position);
        var target = Controls.All(player.Host).Where(control => control.Obstacle() is null)
            .MinBy(control => Vector2.Distance(control.ScreenPoint(), fingertip));
        if (!hand.IsRunning || target is null
            || Vector2.Distance(target.ScreenPoint(), fingertip) > Size.Hero * 1.5f * player.Host.Screen.Scale)
            return false;

        handTaps[hand] = handTaps.GetValueOrDefault(hand) + 1;
        player.Tap(target.ScreenPoint());
        return true;
    }

    bool DismissCover() => dismisser.TryDismiss(player.Host);

    bool Pour()
    {
        var bottles = player.Bottles;
        if (bottles.Count == 0 || bottles.Any(bottle => bottle.HasCubesInFlight) || player.Puzzle.IsSolved)
            return false;
        if (player.Board != plannedBoard || player.Puzzle.AnyColor != plannedForAnyColor)
        {
            var puzzle = player.Puzzle;
            plannedForAnyColor = puzzle.AnyColor;
            // Past a limit there is the revive, or else the restart that a failure brings.
            plan = new(Solver.Solve(puzzle, player.MovesLeft()) ?? Solver.Solve(puzzle) ?? []);
            plannedBoard = player.Board;
        }
        if (!plan.TryPeek(out var move))
            return ClickGlyph(Glyph.Restart);

        var selection = player.Resolve<BottleSelection>();
        var lifted = selection.SelectedCube is null ? null : selection.SelectedBottle;
        var next = lifted is null ? bottles[move.From] : lifted == bottles[move.From] ? bottles[move.To] : lifted;
        if (!player.CanClick(next))
            return false;

        var after = player.Puzzle.After(move).ToString();
        if (player.Tap(next).Board != after)
            return lifted != (selection.SelectedCube is null ? null : selection.SelectedBottle);
        plannedBoard = after;
        plan.Dequeue();
        return true;
    }

    bool ClickGlyph(Sprite glyph)
    {
        var button = Controls.All(player.Host).FirstOrDefault(control => control.Shows(glyph) && control.Obstacle() is null);
        if (button is null)
            return false;
        player.Tap(button.ScreenPoint());
        return true;
    }
}
