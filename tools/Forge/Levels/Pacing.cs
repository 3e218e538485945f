namespace Forge.Levels;

[Flags]
enum Twist
{
    None = 0,
    Hidden = 1,
    MovesLimit = 2,
    TimeLimit = 4,
    TimedBottle = 8,
    LimitedBottle = 16,
}

/// <param name="Intensity">Where the level stands in its wave, from 0 (a breather) to 1 (the peak).</param>
sealed record LevelPlan(int Number, Shape Shape, double Intensity, Twist Twists);

/// <summary>
/// The rhythm of the main levels. They come in waves of ten: the level ending in 5 is the peak, the one after it a
/// breather, and the wave climbs again towards the boss that follows each tenth level.
/// </summary>
static class Pacing
{
    public const int LevelCount = 600;
    public const int TutorialCount = 2;
    const int FirstHardLevel = 15;
    const int FirstDoubleTwist = 100;

    /// <summary>Intensity by the last digit of the level number.</summary>
    static readonly double[] Wave = [0.8, 0.1, 0.35, 0.5, 0.65, 1, 0, 0.3, 0.5, 0.65];

    /// <summary>The level from which a wave's peak has 4, 5, 6 … 12 colours.</summary>
    static readonly int[] ColorSteps = [1, 7, 12, 21, 31, 51, 81, 121, 171];

    static readonly Dictionary<int, Twist> Debuts = new()
    {
        [13] = Twist.Hidden,
        [22] = Twist.MovesLimit,
        [32] = Twist.TimeLimit,
        [42] = Twist.TimedBottle,
        [52] = Twist.LimitedBottle,
    };

    /// <summary>Levels on which a feature outside the board is introduced: their boards bring nothing new.</summary>
    static readonly int[] FeatureDebuts = [3, 4, 5, 6, 8, 11, 17, 19, 24, 27, 29];

    /// <summary>Pairs that stay fair together: no counted moves among hidden balls, no waiting against the clock.</summary>
    static readonly Twist[] DoubleTwists =
    [
        Twist.Hidden | Twist.TimedBottle,
        Twist.MovesLimit | Twist.LimitedBottle,
        Twist.Hidden | Twist.TimeLimit,
        Twist.MovesLimit | Twist.TimedBottle,
        Twist.TimeLimit | Twist.LimitedBottle,
        Twist.TimedBottle | Twist.LimitedBottle,
    ];

    public static bool IsHard(int number) => number >= FirstHardLevel && number % 10 == 5;

    /// <summary>Plans for every level after the hand-made tutorials.</summary>
    public static IEnumerable<LevelPlan> Plan(Random random)
    {
        List<Twist> rotation = [];
        List<Shape> shapes = [];
        for (var number = TutorialCount + 1; number <= LevelCount; number++)
        {
            var twists = NextTwists(number, rotation);
            var intensity = number < 5 ? 0.2 * (number - 3) : Wave[number % 10];
            var shape = ChooseShape(number, intensity, twists, random);
            for (var tries = 0; tries < 20 && shapes.TakeLast(3).Contains(shape); tries++)
                shape = ChooseShape(number, intensity, twists, random);

            shapes.Add(shape);
            yield return new LevelPlan(number, shape, intensity, twists);
        }
    }

    /// <summary>A new twist is played twice running; after that the known ones take turns on four levels in ten.</summary>
    static Twist NextTwists(int number, List<Twist> rotation)
    {
        if (Debuts.TryGetValue(number, out var twist))
            return twist;

        if (!Debuts.TryGetValue(number - 1, out twist))
        {
            if (number >= FirstDoubleTwist && number % 10 == 0)
                return DoubleTwists[number / 10 % DoubleTwists.Length];
            if (rotation.Count == 0 || number % 10 is not (2 or 4 or 7 or 9) || FeatureDebuts.Contains(number))
                return Twist.None;

            twist = rotation[0];
            rotation.RemoveAt(0);
        }

        rotation.Add(twist);
        return twist;
    }

    static Shape ChooseShape(int number, double intensity, Twist twists, Random random)
    {
        var peakColors = 3 + ColorSteps.Count(step => step <= number);
        var floor = 0.5 + 0.15 * number / LevelCount;
        var balls = 4 * peakColors * (floor + (1 - floor) * intensity);

        var familiar = number < 7 || Debuts.ContainsKey(number) || FeatureDebuts.Contains(number);
        var height = familiar ? 4 : ChooseHeight(number, intensity, random);
        var layout = familiar ? Layout.Classic : ChooseLayout(number, intensity, twists, height, random);
        var colors = (int)Math.Round(balls / Math.Max(height, 3.6));
        return new Shape(Math.Clamp(colors, number < 20 ? 3 : 4, MostColors(height, layout)), height, layout);
    }

    static int ChooseHeight(int number, double intensity, Random random) => random.NextDouble() switch
    {
        < 0.25 when intensity <= 0.5 => 3,
        > 0.85 when number > 35 && intensity >= 0.3 => 6,
        > 0.6 when number > 15 => 5,
        _ => 4,
    };

    static Layout ChooseLayout(int number, double intensity, Twist twists, int height, Random random) =>
        random.NextDouble() switch
        {
            < 0.4 when intensity <= 0.35 && height > 3 => Layout.Paired,
            < 0.3 when intensity is > 0.35 and < 0.8 && height < 5 && twists == Twist.None && number > 25 => Layout.Tight,
            > 0.7 => Layout.Ragged,
            _ => Layout.Classic,
        };

    /// <summary>Tall boards have fewer bottles, to stay readable; with one spare bottle few deals can be won.</summary>
    static int MostColors(int height, Layout layout) => (height, layout) switch
    {
        (_, Layout.Tight) => 9 - height,
        (6, _) => 8,
        (5, _) => 10,
        _ => 12,
    };
}
