/*
 * Wires the consent flow together: InGameConsentFlowStarting opens the game's window, and
 * ConsentFlowCompleted, fired by that window or by TryShowGdprCommand, has the consent stored
 * through UserConsentProvider.
 */
using Nembra.Commands;
using Nembra.Consent;
using Nembra.Core;
using RavoltGames.Gdpr.Flow;

namespace RavoltGames.Gdpr;

public sealed class GdprInstaller : ModuleInstaller
{
    public override string Name => "Game.Gdpr";

    public override Priority Priority => Priority.Highest;

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<UserConsentSaver>();
        Container.BindInterfacesAndSelf<UserConsentProvider>();

        Container.DeclareSignal<InGameConsentFlowStarting>();
        Container.DeclareSignal<NativeConsentFlowStarting>();
        Container.DeclareSignal<ConsentFlowCheckPassed>();
        Container.DeclareSignal<ConsentFlowCompleted>();

        Container.BindSignalToCommand<InGameConsentFlowStarting>().To<ShowGdprWindowCommand>();
        // The flow may complete again when consent is already stored; the saver then returns
        // early, so the repeat changes nothing.
        Container.BindSignalToCommand<ConsentFlowCompleted>().To<ApplyConsentCommand>();
    }
}
