using Game.Shared.CoinFlight;
using Game.Shared.Signals;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Challenges.Windows;

/// <summary>
/// Names the challenge just unlocked. Its button starts the one that is next to play, which may be an earlier one.
/// </summary>
public sealed class ChallengeUnlockedWindow : Window
{
    readonly LocalizedText challengeNumber = new("challenge_unlocked_number");

    [Inject] SignalBus signalBus = null!;
    [Inject] ChallengesSaver saver = null!;
    [Inject] ChallengesConfigs configs = null!;
    [Inject] AnimateCoinsCommand animateCoins = null!;

    public event Action? OnMoveToChallenges;

    public void OpenChallenges()
    {
        if (IsClosing)
            return;
        if (saver.GetLastAvailableToPlayChallenge() is { } next)
        {
            signalBus.Fire(new ChallengeSelected(configs.GetChallengeConfigById(next.ChallengeId)!));
            OnMoveToChallenges?.Invoke();
            // The chain that would have sent off the level's coins does not run.
            animateCoins.Run();
        }
        Close();
    }

    protected override void Start() => challengeNumber.SetParameter($"{saver.GetLastUnlockedChallengeNumber()}");

    [Template("UI/" + nameof(ChallengeUnlockedWindow))]
    static ChallengeUnlockedWindow Build() => Kit.Dialog<ChallengeUnlockedWindow>("challenge_unlocked_title", window =>
    [
        Kit.Hero(Art.Trophy),
        Kit.Label(TextStyles.Heading).With(window.challengeNumber),
        Kit.Text("challenge_unlocked_text"),
        Kit.Button("challenge_play", window.OpenChallenges, size: Size.WideButton),
        Kit.CloseButton(window.Close),
    ], Tone.Pink);
}
