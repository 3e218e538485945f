/*
 * Starts with a random picture, then checks at each LevelReadyToStart whether the level number
 * calls for another.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Nembra.Utils.Extensions;

namespace Game.Shared.Decorations;

/// <summary>Gives the backdrop of the result windows another picture every few levels.</summary>
public sealed class LevelCompletingBackgroundChanger(Image image, IReadOnlyList<Sprite> backgrounds, int levelsPerChange)
    : Component
{
    [Inject] ILevelProvider levelProvider = null!;

    protected override void Start()
    {
        image.Sprite = backgrounds.RandomElement();
        Listen<LevelReadyToStart>(TryChangeBackground);
    }

    void TryChangeBackground()
    {
        // With 5, levels 5, 10 and 15 are due. Zero turns changes off and must be tested first, as
        // the remainder would throw.
        var isDue = levelsPerChange != 0 && levelProvider.CurrentLevelNumber % levelsPerChange == 0;
        // Leaving out the current picture guarantees a visible change; with no other picture, it
        // stays.
        if (isDue && backgrounds.Where(background => background != image.Sprite).ToList() is [_, ..] others)
            image.Sprite = others.RandomElement();
    }
}
