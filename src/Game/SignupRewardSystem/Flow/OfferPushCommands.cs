/*
 * Shows the offer screen to a linked player when the trigger, level and time rules allow it. The
 * concrete commands differ only in their trigger; Execute locks the chain and TryPush checks,
 * shows, records and waits. SignUpOfferPushSession remembers a push for this run, while the saver
 * supplies the time and level of the last one.
 */
using Game.Shared.Levels;
using Game.SignupRewardSystem.Sdk;
using Game.TrustedTime;
using Nembra.Commands;

namespace Game.SignupRewardSystem.Flow;

/// <summary>Whether the service's offer has been pushed in this run of the app.</summary>
public sealed class SignUpOfferPushSession
{
    public bool ShownThisSession { get; private set; }

    public void MarkShown() => ShownThisSession = true;
}

/// <summary>Shows a linked player the service's offer screen unasked, and holds the chain until it has closed.</summary>
public abstract class TryPushAlmediaOfferCommand(SignUpOfferTrigger trigger) : LockableCommand
{
    [Inject] readonly SignupRewardSystemConfig config = null!;
    [Inject] readonly ISignupRewardSystemSaver saver = null!;
    [Inject] readonly ISignUpSdkService sdk = null!;
    [Inject] readonly SignUpOfferPushSession session = null!;
    [Inject] readonly ITrustedTimeService time = null!;
    [Inject] readonly ILevelProvider levelProvider = null!;

    public SignUpOfferTrigger Trigger => trigger;

    public override void Execute()
    {
        // Must come before TryPush, which can finish without waiting and would then unlock first.
        Lock();
        TryPush().Forget();
    }

    async Task TryPush()
    {
        var screenClosed = new TaskCompletionSource();
        try
        {
            if (config.Data is not { Enabled: true, EarnTab: { IsOfferOn: true, Offer: { Triggers: { } triggers } offer } }
                || !triggers.Contains(Trigger))
            {
                return;
            }

            await sdk.WaitUntilReadyAsync();
            if (!MayPush(offer))
                return;

            // Subscribed before the screen is requested, so a close that comes during the request
            // is not missed.
            sdk.ScreenClosed += OnScreenClosed;
            if (!await sdk.TryShowOfferAsync(Trigger.ToString()))
                return;
            session.MarkShown();
            saver.SetOfferPushShown();
            // If the screen has already closed there is nothing to wait for.
            if (sdk.IsScreenOpen)
                await screenClosed.Task;
        }
        finally
        {
            // Reached on each exit, even before the handler was added; removing an absent handler
            // does nothing. Unlock here frees the chain after an exception too.
            sdk.ScreenClosed -= OnScreenClosed;
            Unlock();
        }

        void OnScreenClosed() => screenClosed.TrySetResult();
    }

    /// <summary>
    /// A cooldown of 0 or less, or no stored push time, passes. With 24 hours, a push 23.5 hours
    /// ago still blocks and one 24 hours ago does not.
    /// </summary>
    bool MayPush(AlmediaSignUpOfferPushData offer) =>
        sdk.IsLinked
        && !sdk.IsScreenOpen
        && PassesLevelRules(offer, levelProvider.CurrentLevelNumber)
        && !(offer.OncePerSession && session.ShownThisSession)
        && (offer.CooldownHours <= 0 || saver.OfferPushTime == default
            || (time.UtcNow - saver.OfferPushTime).TotalHours >= offer.CooldownHours);

    /// <summary>
    /// MinLevel applies in both cases. With an interval of 5 and the last push on level 10, level
    /// 14 fails and 15 passes; an interval or stored level below 1 lifts the spacing rule.
    /// </summary>
    bool PassesLevelRules(AlmediaSignUpOfferPushData offer, int level) => level >= offer.MinLevel
        && (offer.SpecifiedLevels is [_, ..] levels
            ? levels.Contains(level)
            : offer.LevelInterval < 1 || saver.OfferPushLevel < 1 || level - saver.OfferPushLevel >= offer.LevelInterval);
}

public sealed class TryPushAlmediaOfferOnSessionStartCommand() : TryPushAlmediaOfferCommand(SignUpOfferTrigger.SessionStarted);

public sealed class TryPushAlmediaOfferOnLevelCompleteCommand() : TryPushAlmediaOfferCommand(SignUpOfferTrigger.LevelCompleted);

public sealed class TryPushAlmediaOfferOnLevelFailedCommand() : TryPushAlmediaOfferCommand(SignUpOfferTrigger.LevelFailed);
