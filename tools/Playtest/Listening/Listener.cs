using Desktop;
using Desktop.Windowing;
using Forge.Solving;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Game.Shared.Levels;
using Game.Shared.Pause;
using Game.Shared.Shop.Buttons;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.TopPanel;
using Playtest.Bots;
using RavoltGames.Shop.Views;

namespace Playtest.Listening;

/// <summary>
/// Plays levels in the game's own paced loop on the real clock, as a player would, and between them opens and closes the
/// windows that make the busiest moments for the sound: the pause window, the wheel and the shop.
/// </summary>
sealed class Listener(DesktopGame game)
{
    const int MostFrames = 3600, FramesPerGlance = 30;

    Host Host => game.Host;

    ILevelProvider Levels => Host.Container.Resolve<ILevelProvider>();

    IReadOnlyList<Bottle> Bottles => Host.Scenes.Find<VondrelLevel>()?.Bottles ?? [];

    public void Play(int levels)
    {
        RunUntil(() => Bottles.Any(CanClick));
        for (var played = 0; played < levels; played++)
        {
            Visit<PauseButton, ProfileWindow>();
            Visit<OpenRouletteButton, RouletteWindow>();
            Visit<OpenShopButton, ShopWindow>();
            // A boss's board is solved as it stands, as a level's is.
            var (level, board) = (Levels.CurrentLevelNumber, Host.Scenes.Find<VondrelLevel>());
            var puzzle = new Puzzle(Bottles.Where(bottle => !bottle.IsNotUsedAdditional()).Select(Player.TubeOf),
                Host.Container.Resolve<ISortAnyColorSystem>().Active);
            foreach (var move in Solver.Solve(puzzle) ?? throw new PlaytestException($"Level {level} has no solution."))
            {
                RunUntil(() => !Bottles[move.From].HasCubesInFlight);
                Click(() => Bottles[move.From]);
                Click(() => Bottles[move.To]);
            }
            // The next board comes in a bottle at a time, and its buttons take presses once it has settled.
            RunUntil(() => Host.Scenes.Find<VondrelLevel>() != board && Bottles.Any(CanClick));
            Run(GameWindow.FramesPerSecond);
            Console.WriteLine(FormattableString.Invariant($"level {level} won at {Host.Clock.UnscaledTime:0.0} s"));
        }
        Run(GameWindow.FramesPerSecond);
    }

    /// <summary>
    /// Opens a window by its button, lets it settle and closes it by its cross. A button that is not there is passed, and so is
    /// a window that does not come to take clicks, as one does not while the level is still coming in.
    /// </summary>
    void Visit<TButton, TWindow>() where TButton : Component where TWindow : Component
    {
        if (Host.Scenes.Find<TButton>() is not { } button || !CanClick(button))
            return;
        Tap(Controls.Inside(button).ScreenPoint());
        Node? Cross() => Controls.Called(Host, "Close")
            .FirstOrDefault(control => control.GetInParents<TWindow>() is not null && control.Obstacle() is null);
        for (var frame = 0; Cross() is null; frame++)
        {
            if (frame > 2 * GameWindow.FramesPerSecond)
            {
                Console.WriteLine($"{typeof(TWindow).Name} did not open");
                return;
            }
            Run(1);
        }
        Console.WriteLine(FormattableString.Invariant($"{typeof(TWindow).Name} opened at {Host.Clock.UnscaledTime:0.0} s"));
        Run(GameWindow.FramesPerSecond);
        Click(Cross);
        RunUntil(() => Host.Scenes.Find<TWindow>() is null && Bottles.Any(CanClick));
    }

    static bool CanClick(ISceneItem? item) => item is not null && Controls.Inside(item).Obstacle() is null;

    void Click(Func<ISceneItem?> control)
    {
        RunUntil(() => CanClick(control()));
        Tap(Controls.Inside(control()!).ScreenPoint());
    }

    void Tap(Vector2 point)
    {
        Host.Pointer.FeedMove(point);
        Host.Pointer.FeedButton(isDown: true);
        Host.Pointer.FeedButton(isDown: false);
        Run(4);
    }

    /// <summary>Sends away whatever else opens meanwhile.</summary>
    void RunUntil(Func<bool> condition)
    {
        var dismisser = new Dismisser(Tap);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MostFrames)
                throw new PlaytestException($"The game did not get to where the listener needs it, at level "
                    + $"{Levels.CurrentLevelNumber}, under {Host.Pointer.HitTest(Host.Screen.Size / 2)?.Node.Path() ?? "nothing"}.");
            if (frame % FramesPerGlance == FramesPerGlance - 1)
                dismisser.TryDismiss(Host);
            Run(1);
        }
    }

    void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            game.RunFrame();
    }
}
