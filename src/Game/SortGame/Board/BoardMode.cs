using Game.Shared.Levels;

namespace Game.SortGame.Board;

/// <summary>Which kind of level is on the board: a standard one, a boss or a challenge.</summary>
public sealed class BoardMode(IBossMode bossMode, ILevelProvider levelProvider, IChallengesLevelProvider challenges)
{
    public bool IsBoss => bossMode.IsActive;

    public CurrentChallengeData Challenge => challenges.CurrentChallenge;

    public bool IsChallenge => !Challenge.IsEmpty;

    public bool IsStandard => !IsBoss && !IsChallenge;

    public bool HasAdditionalBottle => IsStandard && !levelProvider.IsTutorialLevel();
}
