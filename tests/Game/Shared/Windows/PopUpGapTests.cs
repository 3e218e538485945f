/*
 * Plays two levels from 28 on and notes at which level each of two windows first shows, to prove
 * that they do not open in the same gap between levels.
 */
using Game.Shared.RateUs;
using Game.SignupRewardSystem.Windows;
using Nembra.Ui;

namespace Tests.Game.Shared.Windows;

public sealed class PopUpGapTests
{
    // After level 28 both the rating request and the sign-up invitation are due; the first to open keeps the other waiting.
    [Fact]
    public void Of_two_windows_due_after_one_win_the_second_waits_for_the_next_gap()
    {
        using var player = new Player().AtLevel(28)
            .WithConfig("rate_us", "{ firstShowSettings: { minPassedLevelsInSession: 0, sessionsGap: 0 } }").Launch();
        var openedBefore = new Dictionary<string, int>();
        // Looks at the open windows after each step, so even a window that PlayLevels closes by
        // itself is noticed.
        player.Stepped += () =>
        {
            foreach (var window in player.Resolve<UiBuilder>().CurrentWindows)
            {
                // TryAdd keeps the first entry, so the number is that of the level at which the
                // window opened, however long it stays.
                if (window is StackvaleRateUsWindow or SignupInvitationWindow)
                    openedBefore.TryAdd(window.GetType().Name, player.LevelNumber);
            }
        };

        player.PlayLevels(2).Wait(3);

        Assert.Equal(
            [(nameof(StackvaleRateUsWindow), 29), (nameof(SignupInvitationWindow), 30)],
            openedBefore.Select(opened => (opened.Key, opened.Value)).OrderBy(opened => opened.Value));
    }
}
