using Desktop;
using Desktop.Windowing;
using Game.Flow.Versions;
using Game.LevelLimit;
using Game.Shared.Signals;
using Game.Warnings;
using Nembra.Ui;
using Platform.Local;
using Platform.Local.Store;
using Playtest.Bots;

namespace Playtest.Monkeys;

/// <summary>
/// Does anything at all, at any moment, the start-up included. After each deed no ball may be lost, the <see cref="Auditor"/>
/// must be content, and the <see cref="Watchdog"/> may call a halt to see whether the game is stuck.
/// </summary>
/// <param name="player">One whose game has reached a level.</param>
/// <param name="outage">Comes and goes during the run, and is over for the last level.</param>
public sealed class Monkey(Player player, Outage? outage = null)
{
    // Seconds after which a state is looked into before anything more is done, a relaunch above all.
    const float SuspectLimbo = 3;
    const float SuspectCover = 90;
    const float SuspectCoverAtRelaunch = 10;

    readonly Random random = new(player.Seed);

    // One in two never confirms a payment, and so keeps the ads, which a purchase of the free store would soon remove.
    readonly bool isThrifty = player.Seed % 2 == 0;
    readonly Auditor auditor = new(player);
    readonly Watchdog watchdog = new(player);
    readonly List<string> deeds = [];
    readonly HashSet<string> met = [];
    readonly Dictionary<string, int> clicks = [];
    (object? Board, string Balls) counted = (null, "");
    double playedBefore;
    double lastOutOfLimbo;
    double lastOnBoard;
    bool isUp = true;

    /// <summary>The windows that have been open, and what has paid a reward.</summary>
    public IEnumerable<string> Met => met.Concat(auditor.Causes.Select(cause => $"paid: {cause}"));

    double Played => playedBefore + player.Host.Clock.UnscaledTime;

    /// <summary>Goes wild for so many minutes of frames, and then has to win a level as a sober player.</summary>
    public void Run(double minutes)
    {
        (int Weight, Action Deed)[] choices =
        [
            (300, ClickControl), (100, DoubleClickControl), (60, ClickTwoControls), (80, ClickAnywhere), (25, DragAnywhere),
            (15, ScrollAndType), (220, Dawdle), (10, PlaySoberly), (12, PlayToTheEnd), (8, PourAFew), (6, Minimise),
            (4, Resize), (4, Relaunch), (outage is null ? 0 : 12, FlipOutage),
        ];
        player.Resolve<SignalBus>().Firing += Notice;
        player.WithBindings(container => container.Resolve<SignalBus>().Firing += Notice);
        try
        {
            if (outage is not null)
            {
                Array.ForEach(outage.Errors, fragment => player.Expecting(fragment));
                Relaunch();
            }
            while (Played < minutes * 60)
            {
                var roll = random.Next(choices.Sum(choice => choice.Weight));
                Do(choices.First(choice => (roll -= choice.Weight) < 0).Deed);
            }
            Do(WinALevel);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException(
                $"Seed {player.Seed}, at {Played:0} s, after {string.Join(", ", deeds.TakeLast(12))}:\n{failure.Message}");
        }
    }

    void Do(Action deed)
    {
        deeds.Add(deed.Method.Name);
        var payments = auditor.PaymentsCount;
        deed();
        auditor.Check();

        // Quitting on the heels of a reward is the likeliest way to be paid it again.
        if (player.Host.IsQuitRequested || (auditor.PaymentsCount > payments && deed != WinALevel && random.Next(15) == 0))
            Restart();

        // Drawing finds the sprites that are missing.
        player.Host.Draw();
        CountBalls();
        Watch();
        if (player.Signals.Count > 10_000)
            player.Forget();
    }

    void Notice(object signal)
    {
        isUp |= signal is LevelStarted;
        if (isUp)
            met.UnionWith(player.Host.Container.Resolve<UiBuilder>().CurrentWindows.Select(window => window.GetType().Name));
    }

    void CountBalls()
    {
        if (!isUp)
            return;
        var board = player.Bottles.FirstOrDefault();
        var balls = string.Concat(player.Board.Where(char.IsAsciiHexDigit).Order());
        if (board == counted.Board && balls != counted.Balls)
            throw player.Stuck($"The balls were {counted.Balls} and are now {balls}.");
        counted = (board, balls);
    }

    void Watch()
    {
        met.UnionWith(player.Windows.Select(window => window.GetType().Name));
        if (watchdog.IsBoardInPlay)
        {
            lastOnBoard = lastOutOfLimbo = Played;
            return;
        }

        var isInLimbo = watchdog.Limbo() is not null;
        if (isInLimbo && (Played - lastOutOfLimbo > SuspectLimbo || random.Next(8) == 0))
        {
            deeds.Add(nameof(watchdog.WaitOutLimbo));
            watchdog.WaitOutLimbo();
            isInLimbo = false;
        }
        if (!isInLimbo)
            lastOutOfLimbo = Played;
        if (Played - lastOnBoard > SuspectCover)
            GetBackToTheBoard();
    }

    void GetBackToTheBoard()
    {
        deeds.Add(nameof(GetBackToTheBoard));
        SoberlyUntil(() => watchdog.IsBoardInPlay, mayPour: false);
        lastOnBoard = Played;
    }

    void WinALevel()
    {
        SetOutage(false);
        GetBackToTheBoard();
        var level = player.LevelNumber;
        SoberlyUntil(() => player.LevelNumber > level && watchdog.IsBoardInPlay);
    }

    // A warning rightly stays for as long as its outage, and the call to update until the next launch.
    void SoberlyUntil(Func<bool> isDone, bool mayPour = true)
    {
        var mustUpdate = false;
        new Bot(player).PlayUntil(() =>
        {
            var windows = player.Windows;
            mustUpdate = windows.Exists(window => window is UpdateAvailableWindow);
            if (mustUpdate || windows.Exists(window => window is OverlayWarningWindow))
                SetOutage(false);
            CountBalls();
            return mustUpdate || (isUp && isDone());
        }, mayPour);
        if (!mustUpdate)
            return;
        Restart();
        SoberlyUntil(isDone, mayPour);
    }

    void ClickControl() => player.Tap(ControlPoint());

    void DoubleClickControl()
    {
        var point = ControlPoint();
        player.Tap(point).Step(random.Next(8)).Tap(point);
    }

    // The second is chosen before the first has had its effect.
    void ClickTwoControls()
    {
        var (first, second) = (ControlPoint(), ControlPoint());
        player.Tap(first).Step(random.Next(4)).Tap(second);
    }

    void ClickAnywhere() => player.Tap(AnyPoint());

    void DragAnywhere() => player.Drag(AnyPoint(), AnyPoint(), random.NextSingle());

    void ScrollAndType()
    {
        player.Host.Pointer.FeedWheel(random.Next(-5, 6));
        player.Type("añ Ж<>").Hit(random.GetItems(Enum.GetValues<Key>(), 1));
    }

    // The rare long wait is for the idle ad break.
    void Dawdle() => player.Wait(random.Next(2000) switch { 0 => 310, < 15 => 45, _ => random.NextSingle() });

    void PlaySoberly()
    {
        var turns = random.Next(100);
        SoberlyUntil(() => turns-- == 0);
    }

    // Runs into the board's limit, or stops as the winning pour leaves its bottle: all that follows is met by the monkey.
    void PlayToTheEnd()
    {
        if (!watchdog.IsBoardInPlay)
            return;
        if (player.MovesLeft() < int.MaxValue && random.Next(2) == 0)
            PourAimlessly(player.MovesLeft() + 10);
        else if (player.Sees<LimitedTimeWindow>() && random.Next(3) == 0)
            player.Within(200, () => player.Host.Clock.Frame % 20 == 0 && !watchdog.IsBoardInPlay);
        else
            SoberlyUntil(() => player.Bottles.Count > 0 && player.Puzzle.IsSolved);
        lastOnBoard = lastOutOfLimbo = Played;
    }

    void PourAFew() => PourAimlessly(random.Next(15));

    void PourAimlessly(int pours)
    {
        for (; pours > 0 && watchdog.IsBoardInPlay; pours--)
        {
            var (puzzle, bottles) = (player.Puzzle, player.Bottles);
            var places = Enumerable.Range(0, puzzle.Tubes.Count());
            var moves = places.SelectMany(_ => places, (from, to) => new Forge.Solving.Move(from, to)).Where(puzzle.Allows).ToArray();
            if (moves.Length == 0)
                return;
            var move = moves[random.Next(moves.Length)];
            var (from, to) = (Controls.Inside(bottles[move.From]).ScreenPoint(), Controls.Inside(bottles[move.To]).ScreenPoint());
            player.Tap(from).Tap(to).Step(random.Next(30));
            lastOnBoard = lastOutOfLimbo = Played;
        }
    }

    void Minimise() => player.Minimise(AnyAbsence());

    void Resize() =>
        player.WithWindow(new PixelSize(random.Next(GameWindow.Smallest.Width, 1600), random.Next(GameWindow.Smallest.Height, 1600)))
            .Step();

    void Relaunch()
    {
        if (Played - lastOnBoard > SuspectCoverAtRelaunch && !watchdog.IsBoardInPlay)
            GetBackToTheBoard();
        SetOutage(true);
        Restart();
    }

    void Restart()
    {
        deeds.Add(nameof(Restart));
        auditor.Check();
        lastOnBoard = lastOutOfLimbo = playedBefore = Played;
        player.Quit();
        player.Time.Advance(AnyAbsence());
        isUp = false;
        player.Start().Step();
    }

    void FlipOutage() => SetOutage(random.Next(3) > 0);

    void SetOutage(bool isOn)
    {
        if (outage is null)
            return;
        var path = Path.Combine(player.DataDirectory, ServiceSwitches.FileName);
        if (isOn)
            File.WriteAllText(path, outage.Switches);
        else
            File.Delete(path);
        player.Host.Container.Resolve<ServiceSwitches>().Reload();
    }

    TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.5));

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * player.Host.Screen.Size;

    // Of two controls it takes the less worn, and so finds the one button among a dozen bottles or cards.
    Vector2 ControlPoint()
    {
        var controls = Controls.All(player.Host).ToArray();
        random.Shuffle(controls);
        var choices = controls.Where(control => control.Obstacle() is null && !(isThrifty && IsPayment(control))).Take(2);
        if (choices.MinBy(control => clicks.GetValueOrDefault(control.Path())) is not { } chosen)
            return AnyPoint();
        clicks[chosen.Path()] = clicks.GetValueOrDefault(chosen.Path()) + 1;
        deeds[^1] += $" {chosen.Path()}";
        return chosen.ScreenPoint();
    }

    static bool IsPayment(Node control) => control.Name == "Buy" && control.GetInParents<StoreDialog>() is not null;
}
