using Game.SortGame.Bottles;
using Nembra.Style;

namespace Playtest.Bots;

/// <summary>
/// Gets past a window that it has never seen: by its red cross, else a green button, else ever less likely controls, which it
/// tries only after the better ones have had time to appear. A control that did not help goes to the back of the line.
/// </summary>
sealed class Dismisser(Action<Vector2> tap)
{
    const float SecondsPerRank = 1.5f;

    readonly Dictionary<Node, int> tries = [];
    double? coveredSince;

    /// <summary>Says whether it clicked anything. It does not while nothing covers the middle of the board.</summary>
    public bool TryDismiss(Host host)
    {
        if (host.Pointer.HitTest(host.Screen.Size / 2) is not { } cover || cover.Node.GetInParents<Bottle>() is not null)
        {
            coveredSince = null;
            return false;
        }

        var waited = host.Clock.UnscaledTime - (coveredSince ??= host.Clock.UnscaledTime);

        // A banner lies over every window, and is no part of any.
        var isSystemScreen = cover.Node.IsOfSystem();
        var best = Controls.All(host)
            .Where(control => control.IsOfSystem() == isSystemScreen && control.Obstacle() is null)
            .Select(control => (Control: control, Rank: Rank(control) + 2 * tries.GetValueOrDefault(control)))
            .OrderBy(choice => choice.Rank)
            .FirstOrDefault();
        if (best.Control is null || waited < best.Rank * SecondsPerRank)
            return false;

        tries[best.Control] = tries.GetValueOrDefault(best.Control) + 1;
        coveredSince = null;
        tap(best.Control.ScreenPoint());
        return true;
    }

    static int Rank(Node control) => control switch
    {
        { Name: "Close" } => 0,
        // The call to action of an ad, which is closed by waiting.
        { Name: "Action" } when control.IsOfSystem() => 5,
        _ => control.Get<ButtonLook>() switch
        {
            { Tone: var tone } when tone == Tone.Green => 1,
            { Tone: null } when control.Children is [var face] && face.Get<Label>() is not null => 2,
            { Tone: var tone } when tone == Tone.Orange => 4,
            _ => 3,
        },
    };
}
