/*
 * Runs the steps of the consent flow as commands: two do their work at once, while the third keeps
 * its chain locked from Execute until a delay after the mediation's Initialized event.
 */
using Nembra.Commands;
using Nembra.Ui;
using Platform.Ads;

namespace RavoltGames.Gdpr.Flow;

public sealed class ShowGdprWindowCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run() => uiBuilder.CreateWindow<GdprWindow>();
}

public sealed class ApplyConsentCommand(IUserConsentProvider consent) : InstantCommand
{
    public override void Run() => consent.SetConsent();
}

/// <summary>Holds its chain until two seconds after the mediation reports that it is initialized.</summary>
public sealed class WaitForNativeGDPRCommand(IAdMediation mediation, Clock clock) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        mediation.Initialized += _ => UnlockLater().Forget();
    }

    async Task UnlockLater()
    {
        // Unscaled, so the wait runs out even while game time stands still.
        await clock.DelayUnscaled(2);
        Unlock();
    }
}
