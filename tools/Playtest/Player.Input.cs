namespace Playtest;

// The pointer and the keyboard. Points are screen pixels.
public sealed partial class Player
{
    /// <summary>Clicks a control, or the first one inside a view, once one that matches can be clicked.</summary>
    public Player Click<T>(Func<T, bool>? matches = null) where T : class => Click(typeof(T).Name,
        () => FindAll<T>().Where(found => matches?.Invoke(found) != false).Cast<ISceneItem>().Select(Controls.Inside));

    /// <summary>Clicks the control with this text key, this text or this node name. A panel's red cross is "Close".</summary>
    public Player Click(string caption) => Click($"'{caption}'", () => Controls.Called(Host, caption));

    public Player Click(ISceneItem item) => Click($"{item}", () => [Controls.Inside(item)]);

    /// <summary>Whether a click on the item would reach it now.</summary>
    public bool CanClick(ISceneItem item) => Controls.Inside(item).Obstacle() is null;

    public bool CanClick(string caption) => Controls.Called(Host, caption).Any(control => control.Obstacle() is null);

    /// <summary>Clicks where the item is drawn, at once, whatever may cover it and whether or not it is switched on.</summary>
    public Player Tap(ISceneItem item) => Tap(Controls.Inside(item).ScreenPoint());

    public Player Tap(Vector2 point) => Press(point).Release();

    /// <summary>Makes a double click of the last click, at a hand's pace and on whatever is under the pointer by then.</summary>
    public Player ClickAgain() => Wait(0.2f).Tap(Host.Pointer.Position);

    public Player Press(Vector2 point)
    {
        Host.Pointer.FeedMove(point);
        Host.Pointer.FeedButton(isDown: true);
        return Step();
    }

    public Player Release()
    {
        Host.Pointer.FeedButton(isDown: false);
        return Step();
    }

    /// <param name="by">In canvas pixels, right and up.</param>
    public Player Drag(ISceneItem item, Vector2 by, float seconds = 0.3f)
    {
        var from = item.Node.ScreenPoint();
        return Drag(from, from + by * Host.Screen.Scale, seconds);
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        for (int frame = 1, frames = Math.Max(1, Frames(seconds)); frame <= frames; frame++)
        {
            Host.Pointer.FeedMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        return Release();
    }

    /// <summary>Rolls the wheel over an item. Negative notches scroll a list down.</summary>
    public Player Scroll(ISceneItem item, float notches)
    {
        Host.Pointer.FeedMove(item.Node.ScreenPoint());
        Host.Pointer.FeedWheel(notches);
        return Step();
    }

    public Player Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Host.Keyboard.FeedText(character.ToString());
        return Step();
    }

    /// <summary>Presses keys together, as in <c>Hit(Key.Control, Key.V)</c>, and lets them go.</summary>
    public Player Hit(params Key[] keys)
    {
        foreach (var isDown in new[] { true, false })
        {
            foreach (var key in keys)
                Host.Keyboard.FeedKey(key, isDown);
            Step();
        }
        return this;
    }

    Player Click(string what, Func<IEnumerable<Node>> candidates)
    {
        Node? control = null;
        if (Within(Patience, () => (control = candidates().FirstOrDefault(node => node.Obstacle() is null)) is not null))
            return Tap(control!.ScreenPoint());
        throw Stuck($"{what} cannot be clicked: {candidates().FirstOrDefault()?.Obstacle() ?? "there is none"}.");
    }
}
