using Game.Shared.Levels;
using Game.Shared.Windows;
using Game.SignupRewardSystem.Windows;
using Game.TrustedTime;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.SignupRewardSystem.Flow;

/// <summary>
/// Invites the player to sign up. It holds its chain only if the check needed no wait; otherwise the chain has gone on, and the
/// invitation opens later by itself.
/// </summary>
public abstract class InvitationCommand(string trigger) : LockableCommand
{
    [Inject] readonly SignupRewardSystemConfig config = null!;
    [Inject] readonly SignUpEntryGate gate = null!;
    [Inject] readonly ITrustedTimeService time = null!;
    [Inject] readonly UiBuilder uiBuilder = null!;

    [Inject] protected ISignupRewardSystemSaver Saver { get; private set; } = null!;

    public override void Execute() => TryInvite().Forget();

    protected abstract bool IsSwitchedOn(AlmediaSignUpData data);

    /// <summary>Asked last, once every other rule has passed.</summary>
    protected abstract bool IsDue(AlmediaSignUpData data);

    protected virtual void OnInvited()
    {
    }

    async Task TryInvite()
    {
        if (!await gate.CanInviteAsync() || config.Data is not { } data || !IsSwitchedOn(data) || IsCapped(data) || !IsDue(data))
            return;

        var invitation = uiBuilder.CreateWindow<SignupInvitationWindow>();
        invitation.SetTrigger(trigger);
        invitation.Closing += Unlock;
        Lock();
        OnInvited();
        Saver.IncreaseShowCount();
        Saver.SetShowTime();
    }

    bool IsCapped(AlmediaSignUpData data) =>
        (data.ShowCount > 0 && Saver.ShowCount >= data.ShowCount)
        || (data.ShowOneTimePerDay && Saver.ShowTime.Date >= time.UtcNow.Date);
}

public sealed class TryOpenSignupWindowOnStartCommand() : InvitationCommand("session_started")
{
    protected override bool IsSwitchedOn(AlmediaSignUpData data) => data.ShowOnStart;

    protected override bool IsDue(AlmediaSignUpData data)
    {
        Saver.IncreaseSessionsCount();
        return Saver.SessionCount == 0;
    }
}

/// <summary>Waits for a later level if something else has already opened since the win.</summary>
public sealed class TryOpenSignupWindowAfterLevelCommand(ILevelProvider levelProvider, PopUpGap gap)
    : InvitationCommand("level_reached")
{
    protected override bool IsSwitchedOn(AlmediaSignUpData data) => data.ShowAfterLevel;

    protected override bool IsDue(AlmediaSignUpData data) =>
        (Saver.ShownOnLevel == 0 || levelProvider.CurrentLevelNumber >= Saver.ShownOnLevel + data.LevelInterval) && gap.TryTake();

    protected override void OnInvited() => Saver.SetShownOnLevel();
}
