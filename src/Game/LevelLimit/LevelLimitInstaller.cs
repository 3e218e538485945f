/*
 * Registers the move and time limits of a level: it declares the signals that tell of a used
 * revive, and binds the two systems that fire them along with the counters of revives.
 */
using Game.Shared.Signals;
using Nembra.Core;

namespace Game.LevelLimit;

public sealed class LevelLimitInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale.LevelLimit";

    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.DeclareSignal<DefaultModeReviveUsed>();
        Container.DeclareSignal<TimeReviveUsed>();

        Container.BindInterfacesAndSelf<DefaultModeLimitedMovesSystem>();
        Container.BindInterfacesAndSelf<LimitedTimeSystem>();
        Container.BindInterfacesAndSelf<TimeRevivesCounter>().Eager();
        Container.BindInterfacesAndSelf<MovesRevivesCounter>().Eager();
    }
}
