/*
 * Keeps a count per key and shows their sum; Set plays a scale tween only when the sum moves
 * between zero and non-zero. QuickHide skips the tween and leaves the counts.
 */
using System.Globalization;

namespace RavoltGames.Ui.Widgets;

/// <summary>A badge that shows, on the label under it, the sum of several named counts, and shrinks away at zero.</summary>
public sealed class NotificationIcon : Component
{
    const float ScaleTime = 0.2f;

    readonly Dictionary<string, int> values = [];
    /// <summary>
    /// Null until the first Set or QuickHide; Set then goes by the node's own active state.
    /// </summary>
    bool? isShown;

    public int Value
    {
        get => values.Values.Sum();
        set => Set("_", value);
    }

    public void Set(string key, int count)
    {
        values[key] = count;
        var wasShown = isShown ?? Node.IsActive;
        // A badge going from 3 to 0 keeps its "3" while it shrinks.
        isShown = Value != 0;
        if (Value != 0 || !wasShown)
            Node.GetInChildren<Label>(includeInactive: true)!.Text = Value.ToString(CultureInfo.InvariantCulture);
        if (isShown == wasShown)
            return;

        this.KillTweens();
        this.SetActive(true);
        if (wasShown)
            this.ScaleTo(0, ScaleTime).From(1);
        else
            this.ScaleTo(1, ScaleTime).From(0).Eased(Ease.OutBack);
    }

    public void QuickHide()
    {
        this.SetActive(false);
        isShown = false;
    }
}
