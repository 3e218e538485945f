using Nembra.Commands;
using Nembra.Ui;

namespace RavoltGames.Gdpr.Flow;

public sealed class ShowGdprWindowCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run() => uiBuilder.CreateWindow<GdprWindow>();
}

public sealed class ApplyConsentCommand(IUserConsentProvider consent) : InstantCommand
{
    public override void Run() => consent.SetConsent();
}
