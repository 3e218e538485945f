/*
 * Reports the offer of a boss level and what comes of it. Accepting the offer sends both the
 * popup's result and the level's start, while declining sends only the former. A win, a loss and a
 * close share SendEnd, which reads the level, times and moves at the moment of the signal, so
 * those sources must still hold the finished attempt.
 */
using Game.Boss;
using Game.Shared.Signals;
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Features;

/// <summary>Quitting in the middle of a boss level is reported by <see cref="GameAnalyticsEventRouter"/>.</summary>
public sealed class BossAnalyticsEventRouter(PlayContext play, BossLevelProvider boss, BossLimitedMovesSystem moves)
    : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        On<SwitchToBoss>(() =>
        {
            SendOffer(boss.CurrentLevel, "Start");
            ToFirebase("BossLevelStarted", Parameters.Value.Add("level", boss.CurrentLevel));
        });
        // The provider moves on only when an offer is taken.
        On<SkipBoss>(() => SendOffer(boss.CalculateBossLevelNumber(), "Skip"));
        Route<BossReviveUsed>("ReviveUsed", _ => play.CountRevive(PlayContext.BossMode, boss.CurrentLevel));
        On<BossLevelCompleting>(() => SendEnd("Win", withMovesLeft: true));
        // A loss leaves the movesLeft parameter out of the event instead of sending a zero.
        On<BossLevelFailing>(() => SendEnd("Lose", withMovesLeft: false));
        On<BossLevelClosed>(() => SendEnd("Close", withMovesLeft: true));
    }

    void SendOffer(int level, string result) =>
        ToFirebase("BossPopUpShown", Parameters.Value.Add("level", level).Add("result", result));

    void SendEnd(string result, bool withMovesLeft)
    {
        // Comes before TotalGameTime is read below, so that the total takes in this attempt.
        play.AddLevelTimeToTotal();
        ToFirebase("BossLevelEnded", Parameters.Value
            .AddIf(withMovesLeft, "movesLeft", moves.MovesLeft)
            .Add("level", boss.CurrentLevel)
            .AddAsText("totalPlayTime", play.TotalGameTime)
            .AddAsText("playTime", play.LevelTime)
            .Add("result", result)
            .Add("movesCount", moves.MovesCount)
            .Add("isApplicationQuit", false));
    }
}
