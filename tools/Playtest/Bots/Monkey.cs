/*
 * Picks random deeds by weight and does them to one player until enough game time has passed,
 * checking the balances and the balls after each. The pick of a deed and its details come from one
 * random generator seeded by the player. Each deed's name goes into a list that the helpers may
 * add to, and a failure reports the end of that list. After the wild part the same player has to
 * win a level.
 */
using Desktop;
using Game.Shared.Currencies;
using RavoltGames.Wallet;

namespace Playtest.Bots;

/// <summary>
/// Does anything at all, at any moment, and checks after each deed that no ball is lost and no balance negative.
/// </summary>
public sealed class Monkey(Player player)
{
    readonly Random random = new(player.Seed);
    readonly List<string> deeds = [];
    (object? Board, string Balls) counted = (null, "");
    /// <summary>
    /// Seconds played before the latest relaunch, which starts the host's clock anew.
    /// </summary>
    double playedBefore;

    double Played => playedBefore + player.Host.Clock.UnscaledTime;

    /// <summary>Goes wild for so many minutes of frames, and then has to win a level as a sober player.</summary>
    /// <param name="beforeSobering">Lifts whatever rightly keeps a player from the board, such as being offline.</param>
    public void Run(double minutes, Action? beforeSobering = null)
    {
        (int Weight, Action Deed)[] choices =
        [
            (300, ClickControl), (100, DoubleClickControl), (120, ClickAnywhere), (40, DragAnywhere), (15, ScrollAndType),
            (200, Dawdle), (15, PlaySoberly), (6, Minimise), (4, Resize), (2, Relaunch),
        ];
        try
        {
            while (Played < minutes * 60)
            {
                var roll = random.Next(choices.Sum(choice => choice.Weight));
                // The roll is walked down the weights until it falls below zero. A roll of 350
                // less 300 leaves 50, and less 100 is negative, so DoubleClickControl is chosen.
                var deed = choices.First(choice => (roll -= choice.Weight) < 0).Deed;
                // Added before the deed runs, so that a deed that fails is in the report and
                // ControlPoint can append its target to the last entry.
                deeds.Add(deed.Method.Name);
                deed();
                if (player.Host.IsQuitRequested)
                    Relaunch();
                Check();
            }
            beforeSobering?.Invoke();
            deeds.Add(nameof(player.PlayLevels));
            player.PlayLevels(1);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"Seed {player.Seed}, after {string.Join(", ", deeds.TakeLast(12))}:\n{failure.Message}");
        }
    }

    void ClickControl() => player.Tap(ControlPoint());

    void DoubleClickControl()
    {
        var point = ControlPoint();
        // The second tap comes 0 to 7 frames later at the same point, whatever lies there by then.
        player.Tap(point).Step(random.Next(8)).Tap(point);
    }

    void ClickAnywhere() => player.Tap(AnyPoint());

    void DragAnywhere() => player.Drag(AnyPoint(), AnyPoint(), random.NextSingle());

    void ScrollAndType()
    {
        player.Host.Pointer.FeedWheel(random.Next(-5, 6));
        player.Type("añ Ж<>").Hit(random.GetItems(Enum.GetValues<Key>(), 1));
    }

    void Dawdle() => player.Wait(random.Next(60) == 0 ? 45 : random.NextSingle());

    void PlaySoberly()
    {
        var bot = new Bot(player);
        // Takes single turns, up to 199, since PlayUntil would throw when the bot gets nowhere.
        for (var turns = random.Next(200); turns > 0; turns--)
            bot.TakeTurn();
    }

    void Minimise() => player.Minimise(AnyAbsence());

    void Resize() => player.WithWindow(new PixelSize(random.Next(180, 1600), random.Next(320, 1600))).Step();

    void Relaunch()
    {
        // Must come before the relaunch, as Played still reads the old host's clock.
        playedBefore = Played;
        player.Relaunch(AnyAbsence());
    }

    /// <summary>
    /// From 1 second to about 316,000, or 3.7 days. The exponent is what is even, so seconds are as
    /// likely as hours.
    /// </summary>
    TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.5));

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * player.Host.Screen.Size;

    Vector2 ControlPoint()
    {
        var controls = Controls.All(player.Host).ToArray();
        random.Shuffle(controls);
        // The first control in shuffled order that nothing obstructs; with none, any point will
        // do.
        if (Array.Find(controls, control => control.Obstacle() is null) is not { } chosen)
            return AnyPoint();
        deeds[^1] += $" {chosen.Path()}";
        return chosen.ScreenPoint();
    }

    void Check()
    {
        // Drawing finds the sprites that are missing.
        player.Host.Draw();
        if (player.Resolve<IWallet>().Coins() < 0 || player.Undos < 0)
            throw player.Stuck("A balance is negative.");

        var board = player.Bottles.FirstOrDefault();
        // Sorted, so that a pour changes nothing: "01 10" and "00 11" both give "0011".
        var balls = string.Concat(player.Board.Where(char.IsAsciiHexDigit).Order());
        // The first bottle stands for the board. Another bottle object means a new board, whose
        // balls are counted afresh.
        if (board == counted.Board && balls != counted.Balls)
            throw player.Stuck($"The balls were {counted.Balls} and are now {balls}.");
        counted = (board, balls);

        if (player.Signals.Count > 10_000)
            player.Forget();
    }
}
