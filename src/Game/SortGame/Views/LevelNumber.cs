using Game.Shared.Levels;
using Game.SortGame.Board;
using Nembra.Localization;
using Nembra.Style;

namespace Game.SortGame.Views;

/// <summary>The caption that names the level being played.</summary>
public sealed class LevelNumber(LocalizedText text) : Component
{
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] BoardMode mode = null!;
    [Inject] IBossLevelProvider bossLevelProvider = null!;

    public bool ShowOnlyNumber { get; init; }

    /// <summary>It names the boss or challenge just played, whose provider has moved on by one.</summary>
    public bool IsCompletedNumber { get; init; }

    /// <summary>The caption in its place above the board, between the feature buttons.</summary>
    public static LevelNumber Build() =>
        Label(TextStyles.Title).Wide(GameWindowSlots.CaptionWidth).At(0, GameWindowSlots.Title).Node.Require<LevelNumber>();

    /// <summary>The caption as a line of a window.</summary>
    public static Label Label(TextStyle style)
    {
        var text = new LocalizedText();
        return Kit.Label(style).With(text, new LevelNumber(text));
    }

    public void ShowLevelNumber()
    {
        var back = IsCompletedNumber ? 1 : 0;
        var (key, number) = mode switch
        {
            { IsChallenge: true } => ("challenge_level", mode.Challenge.Level.LevelNumber + 1 - back),
            { IsBoss: true } => ("boss_level", bossLevelProvider.CurrentLevel - back),
            _ => (ShowOnlyNumber ? "empty_level" : "level", levelProvider.CurrentLevelNumber),
        };
        text.SetKey(key);
        text.SetParameter($"{number}");
    }

    public void Activate() => text.Label.IsEnabled = true;

    public void CleanUp() => text.Clear();

    protected override void Start() => ShowLevelNumber();
}
