/*
 * Registers the debug panel's services and, in its prepare step, offers three options to the
 * router. The router hands each to the list of its kind, whose AddOption declines it, so no option
 * is initialized along this path and no callback below runs. The two controllers keep a view's
 * value until that view is set.
 */
using Nembra.Commands;
using Nembra.Core;
using Nembra.DebugPanel.Options;
using Nembra.DebugPanel.Validation;

namespace Nembra.DebugPanel;

public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Nembra.DebugPanel";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<RuntimeOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugPanelAlphaController>();
        Container.Bind<DebugButtonVisibilityController>();
        Container.Bind<LastTabIndexProvider>();
        Container.Bind<IDebugPanelFactory>().To<DebugPanelFactoryProxy>();
        Container.Bind<DebugTabSettings>().FromResourceSettings();
        Container.Bind<DebugOptionsRouter>();
        // Consumers inject IDebugModuleVerifier, not the class, so the binding is by interface.
        Container.BindInterfaces<DebugModuleVerifier>();
    }

    sealed class Initializer : IModuleInitializer
    {
        [Inject] DebugOptionsRouter router = null!;
        [Inject] Clock clock = null!;
        [Inject] DebugPanelAlphaController panelAlpha = null!;
        [Inject] DebugButtonVisibilityController buttonVisibility = null!;

        public void Prepare()
        {
            router.AddOption(new RuntimeOption
            {
                Name = "Time Scale",
                Min = 0,
                Max = 3,
                Default = 1,
                OnValueChanged = scale => clock.TimeScale = scale,
            });
            // RuntimeOption clamps to its range, so a value of 0 would become 0.01 and not turn
            // the panel fully transparent.
            router.AddOption(new RuntimeOption
            {
                Name = "Panel alpha",
                Min = 0.01f,
                Max = 1,
                Default = 1,
                OnValueChanged = panelAlpha.SetNewAlpha,
            });
            // SetNewAlpha takes a bool here, since the button's controller is the bool kind of
            // DebugViewParameterController.
            router.AddOption(new ToggleOption
            {
                Name = "Visible debug button",
                Default = true,
                OnValueChanged = buttonVisibility.SetNewAlpha,
            });
        }
    }
}
