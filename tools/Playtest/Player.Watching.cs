using System.Runtime.CompilerServices;
using Nembra.Ui;

namespace Playtest;

// Letting time pass, and looking at the scene. All times are seconds of play.
public sealed partial class Player
{
    const float Patience = 10;

    /// <summary>A frame has passed.</summary>
    public event Action? Stepped;

    /// <summary>The game is firing a signal. Unlike the game's own bus, this outlives a relaunch.</summary>
    public event Action<object>? Firing;

    /// <summary>The windows that are showing and have not begun to close, in tree order.</summary>
    public List<Window> Windows => FindAll<Window>().FindAll(window => !window.IsClosing);

    /// <summary>The window that lies over the middle of the board, and takes the presses there.</summary>
    public Window? Cover => Host.Pointer.HitTest(Host.Screen.Size / 2)?.Node.GetInParents<Window>();

    /// <summary>Every text that is being drawn, back to front.</summary>
    public List<string> Texts => [.. Host.Draw().ToArray().Select(quad => quad.Text?.PlainText).OfType<string>()];

    public Player Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Onlooker is null)
                Host.Step();
            else
                Onlooker.RunFrame(this);
            FailOnErrors();
            Stepped?.Invoke();
        }
        return this;
    }

    public Player Wait(float seconds) => Step(Frames(seconds));

    public Player WaitUntil(
        Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Within(timeout, condition) ? this : throw Stuck($"Waited {timeout} s in vain for: {what}");

    /// <summary>Steps until the condition holds, and says whether it did in time.</summary>
    public bool Within(float timeout, Func<bool> condition)
    {
        Host.MakeCurrent();
        for (var frames = Frames(timeout); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>
    /// Waits until nothing has moved for a moment, endless animations aside, and gives up quietly after a while.
    /// </summary>
    public Player WaitUntilStill(float atMost = 4)
    {
        const int QuietFrames = 10;
        var quiet = 0;
        Within(atMost, () => (quiet = Host.Tweens.All.Any(IsPassing) ? 0 : quiet + 1) > QuietFrames);
        return this;

        bool IsPassing(Tween tween) => tween is { IsPlaying: true, IsEndless: false } && tween.Duration <= atMost;
    }

    /// <summary>The active components of a class or interface, in tree order.</summary>
    public List<T> FindAll<T>() where T : class => Host.Scenes.FindAll<T>();

    /// <summary>The last active one that matches, which is the newest; a window that is closing does not count.</summary>
    public T? Find<T>(Func<T, bool>? matches = null) where T : class =>
        FindAll<T>().FindLast(found => found is not Window { IsClosing: true } && matches?.Invoke(found) != false);

    public bool Sees<T>(Func<T, bool>? matches = null) where T : class => Find(matches) is not null;

    public T WaitFor<T>(Func<T, bool>? matches = null, float timeout = Patience) where T : class =>
        WaitUntil(() => Sees(matches), timeout, typeof(T).Name).Find(matches)!;

    public Player WaitUntilGone<T>(float timeout = Patience) where T : class =>
        WaitUntil(() => FindAll<T>().Count == 0, timeout, $"{typeof(T).Name} to go");

    /// <summary>Opens a window directly, for a picture of one that takes long to reach by playing.</summary>
    public T Open<T>(IWindowOptions? options = null) where T : Window
    {
        T window = null!;
        Watched(() => window = Resolve<UiBuilder>().CreateWindow<T>(options: options));
        WaitUntilStill(atMost: 1.5f);
        return window;
    }

    static int Frames(float seconds) => (int)MathF.Ceiling(seconds / HeadlessHost.FrameTime);
}
