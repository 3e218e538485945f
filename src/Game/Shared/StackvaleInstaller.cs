/*
 * Installs the module in a fixed order: services, settings, signal declarations, then the chains
 * that tie those signals to commands. The nested initializer does the work that needs finished
 * services, registering the coin currency and the debug hot keys.
 */
using Game.Shared.Currencies;
using Game.Shared.Debugging;
using Nembra.Core;
using Nembra.Currencies;
using RavoltGames.Input.HotKeys;

namespace Game.Shared;

/// <summary>
/// The root module: most long-lived services of the game, its game-wide signals and the chains of the level flow.
/// </summary>
public sealed partial class StackvaleInstaller : ModuleInstaller
{
    public override string Name => "Game.Stackvale";

    public override Priority Priority => Priority.Low;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        BindServices();
        BindSettings();
        DeclareSignals();
        BindChains();
    }

    sealed class Initializer : IModuleInitializer
    {
        /// <summary>
        /// Filled by injection; null! only quiets the nullable check, so Prepare fails on an
        /// instance made without the container.
        /// </summary>
        [Inject] MoneyFactory moneyFactory = null!;
        [Inject] IHotKeyDebug hotKeyDebug = null!;

        public void Prepare()
        {
            moneyFactory.Register<Coin>();
            hotKeyDebug.RegisterAction(new LevelFailAction());
            hotKeyDebug.RegisterAction(new LevelCompleteAction());
            hotKeyDebug.RegisterAction(new LevelRestartAction());
        }
    }
}
