using Engine;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Forge.Sounds;

/// <summary>
/// When the sounds of a level's end come, as the game's code and its shipped settings have them: those of a finished bottle
/// in seconds after the landing that finishes it, how long a single ball flies from its pour to that landing, and how long
/// the result window, and its fanfare, wait after the last landing.
/// </summary>
sealed record LevelEndTiming(double Flight, double Shine, double Cork, double Fireworks, Func<int, double> Fanfare)
{
    public static LevelEndTiming Read(DirectoryInfo assets)
    {
        var flight = BottleSelection.SingleCubeFlightSeconds(Setting<SortCubeAnimationsSettings>(assets),
            Setting<SortBottleSelectionSettings>(assets));
        var frames = Setting<SortBottleFramesSettings>(assets);
        var height = frames.GetById(frames.DefaultId).FrameSize.Y;
        double shine = BottleEffects.CompletionPause;
        var cork = shine + BottleShiningEffect.RiseSeconds(height) + BottleCap.SealingSeconds;

        // With the score on, the window opens once the points of every finished bottle have floated away.
        var scores = JObject.Parse(File.ReadAllText(Path.Combine(assets.FullName, "Configs", "score_system.json")))
            .Value<bool>("IsEnabled");
        var animations = Setting<SortBottleAnimationsSettings>(assets);
        return new LevelEndTiming(flight, shine, cork, cork + BottleCompletedCubesAnimation.BounceSeconds,
            bottles => scores ? SortBottleAnimations.ScoreSeconds(animations, bottles) : 0);
    }

    static T Setting<T>(DirectoryInfo assets) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(assets.FullName, "Settings", "Sort", typeof(T).Name + ".json")),
            AssetJson.Settings)!;
}
