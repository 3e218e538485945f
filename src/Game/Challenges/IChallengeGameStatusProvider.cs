/*
 * The status of a challenge under a type of its own, kept and replaced through one provider.
 */
using Game.Shared.Status;

namespace Game.Challenges;

public sealed record ChallengeGameStatus(GameState State) : GameStatus(State);

public interface IChallengeGameStatusProvider
{
    ChallengeGameStatus CurrentStatus { get; }

    bool IsChallengeStarted { get; }

    void UpdateStatusTo(ChallengeGameStatus newStatus);
}
