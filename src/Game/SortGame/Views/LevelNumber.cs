using Game.Shared.Levels;
using Nembra.Localization;
using Nembra.Style;

namespace Game.SortGame.Views;

/// <summary>The caption that names the level being played.</summary>
public sealed class LevelNumber(LocalizedText text) : Component
{
    [Inject] ILevelProvider levelProvider = null!;

    public bool ShowOnlyNumber { get; init; }

    /// <summary>The caption in its place above the board, between the feature buttons.</summary>
    public static LevelNumber Build()
    {
        var text = Kit.Label(TextStyles.Title).Wide(GameWindowSlots.Width).As(new LocalizedText());
        return text.At(0, GameWindowSlots.Title).As(new LevelNumber(text));
    }

    public void ShowLevelNumber()
    {
        text.SetKey(ShowOnlyNumber ? "empty_level" : "level");
        text.SetParameter($"{levelProvider.CurrentLevelNumber}");
    }

    public void Activate() => text.Label.IsEnabled = true;

    public void CleanUp() => text.Clear();

    protected override void Start() => ShowLevelNumber();
}
