using Engine;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.Settings;
using Newtonsoft.Json;

namespace Forge.Sounds;

/// <summary>
/// When the sounds of a finished bottle come, in seconds after the landing that finishes it, as the game's code and its
/// shipped settings have them; and how long a single ball flies from its pour to that landing.
/// </summary>
sealed record LevelEndTiming(double Flight, double Shine, double Cork, double Fireworks)
{
    public static LevelEndTiming Read(DirectoryInfo assets)
    {
        var flight = BottleSelection.SingleCubeFlightSeconds(Setting<SortCubeAnimationsSettings>(assets),
            Setting<SortBottleSelectionSettings>(assets));
        var frames = Setting<SortBottleFramesSettings>(assets);
        var height = frames.GetById(frames.DefaultId).FrameSize.Y;
        double shine = BottleEffects.CompletionPause;
        var cork = shine + BottleShiningEffect.RiseSeconds(height) + BottleCap.SealingSeconds;
        return new LevelEndTiming(flight, shine, cork, cork + BottleCompletedCubesAnimation.BounceSeconds);
    }

    static T Setting<T>(DirectoryInfo assets) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(assets.FullName, "Settings", "Sort", typeof(T).Name + ".json")),
            AssetJson.Settings)!;
}
