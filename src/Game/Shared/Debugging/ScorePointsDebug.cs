/*
 * A debug panel section that adds a chosen number of points to the player's rank and shows the
 * resulting level and progress. Start loads the last number used, the field edits it, and the
 * button applies and stores it.
 */
using Game.Shared.Rank;
using Game.Shared.Signals;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.Shared.Debugging;

public sealed class ScorePointsDebug : Component
{
    const string Key = "debug_score_points";
    const int DefaultPoints = 200;

    readonly Label rankText = DebugKit.Text();
    readonly Label progressText = DebugKit.Text();
    readonly TextField pointsField = DebugKit.Input("ScorePoints");

    [Inject] IRankSystem rankSystem = null!;
    [Inject] Preferences preferences = null!;

    int points;

    public void AddScorePoints()
    {
        rankSystem.UpRankProgress(points);
        // Stored only when points are added, so a number typed but not applied is not remembered.
        preferences.SetInt(Key, points);
        Refresh();
    }

    protected override void Start()
    {
        points = preferences.GetInt(Key, DefaultPoints);
        pointsField.Text = $"{points}";
        // Typing "-5" gives 1, while "abc" or an empty field keeps the former number. The field's
        // own text is not rewritten.
        pointsField.EditingEnded += _ => points = pointsField.PositiveNumber() ?? points;
        // Keeps the texts current when the rank changes by other means than this section's button.
        Listen<RankUpdated>(Refresh);
        Refresh();
    }

    void Refresh()
    {
        rankText.Text = $"Rank: {rankSystem.CurrentRankLevel}";
        progressText.Text = $"Progress:{rankSystem.CurrentRankProgress}/{rankSystem.CurrentRankProgressGoal}";
    }

    [Template(DebugComponent.Folder + "Score pointsDebugComponent")]
    static ScorePointsDebug Build()
    {
        var entry = new ScorePointsDebug();
        var adding = Kit.Row(entry.pointsField, DebugKit.Action("Add", entry.AddScorePoints));
        return DebugKit.Section(entry, priority: 4, entry.rankText, entry.progressText, adding);
    }
}
