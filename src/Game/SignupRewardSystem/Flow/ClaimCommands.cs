using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.SignupRewardSystem.Flow;

// These run at launch and at every level start, so at launch twice; the claim window closes a second copy of itself.

/// <summary>Shows a window if its check passes, and holds the chain until that window starts to close.</summary>
public abstract class CheckableWindowCommand : LockableCommand
{
    public override void Execute()
    {
        if (!Check())
            return;
        Lock();
        Show().Closing += Unlock;
    }

    protected abstract bool Check();

    protected abstract Window Show();
}

public sealed class TryOpenSignupFakeClaimWindowOnStartCommand(
    SignupRewardSystemConfig config, ISignupRewardSystemSaver saver, SignUpVisit visit, UiBuilder uiBuilder)
    : CheckableWindowCommand
{
    protected override bool Check() => config.Data is { Enabled: true, UseFakeChecking: true } && !saver.Used && saver.Visited;

    protected override Window Show()
    {
        visit.ReportReturn(isDataShared: true);
        return uiBuilder.CreateWindow<SignupCheckFakeWindow>();
    }
}

/// <summary>Takes up a sign-up reward whose claim, or whose link, the player left unfinished. It never holds its chain.</summary>
public sealed class TryOpenSignupClaimWindowOnStartCommand(
    SignupRewardSystemConfig config,
    ISignupRewardSystemSaver saver,
    ISignUpSdkService sdk,
    SignUpVisit visit,
    UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (config.Data is not { Enabled: true } data || saver.Used)
            return;
        if (saver.RewardClaimed)
            SignupClaimWindow.OpenForSignUp(uiBuilder, UiRootType.Global);
        else if (!data.UseFakeChecking && sdk.IsEnabled && saver.Visited)
            SettleVisit().Forget();
    }

    async Task SettleVisit()
    {
        var isLinked = await sdk.WaitUntilReadyAsync() && sdk.IsLinked;
        if (!saver.Visited || saver.Used)
            return;

        if (isLinked)
            saver.SetVisited(false);
        visit.ReportReturn(isLinked, SignUpVisit.NextSession);
        if (isLinked)
            SignupClaimWindow.OpenForSignUp(uiBuilder);
    }
}

/// <summary>Pays the oldest earn notification; the next one waits for the next level or launch.</summary>
public sealed class TryOpenEarnRewardWindowCommand(
    SignupRewardSystemConfig config, ISignupRewardSystemSaver saver, UiBuilder uiBuilder) : CheckableWindowCommand
{
    string? pendingNotificationId;

    protected override bool Check() =>
        config.Data is { Enabled: true, EarnTab: { IsPayoutOn: true, Payout.Rewards: [_, ..] } }
        && !string.IsNullOrEmpty(pendingNotificationId = saver.PeekPendingEarnNotification());

    protected override Window Show() => uiBuilder.CreateWindowWithOptions<SignupClaimWindow>(new SignupClaimWindowOptions
    {
        Rewards = config.Data?.EarnTab?.Payout?.Rewards,
        EarnNotificationId = pendingNotificationId,
        IsSignUpReward = false,
    });
}
