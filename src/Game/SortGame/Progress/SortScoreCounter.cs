namespace Game.SortGame.Progress;

/// <summary>
/// Writes what a bottle scores. It is asked when the text shows, since the extra bottle grows during the level.
/// </summary>
public sealed class SortScoreCounter(Label text) : Component
{
    [Inject] IScoreSystem scoreSystem = null!;

    public void UpdateText() => text.Text = $"+{scoreSystem.PointsPerBottle}";
}
