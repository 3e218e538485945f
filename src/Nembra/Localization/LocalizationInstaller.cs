/*
 * Registers the localization services and signals, then loads the text table and the player's
 * language in the prepare step. FindModuleErrors separately reports a missing settings asset or
 * text table.
 */
using Nembra.Commands;
using Nembra.Core;
using Nembra.Core.Verification;
using Nembra.Localization.Switching;

namespace Nembra.Localization;

public sealed class LocalizationInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Localization";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<L10n>();
        Container.Bind<LocalizationSettings>().FromMethod(_ => LocalizationSettings.Load()).Eager();
        Container.Bind<LocalizationItemViewFactory>();
        Container.DeclareSignal<OpenLocalizationSwitchPanel>();
        Container.DeclareSignal<LocalizationSwitched>();
        Container.BindSignalToCommand<OpenLocalizationSwitchPanel>().To<OpenLocalizationSwitchPanelCommand>();
    }

    /// <summary>
    /// DebugModuleVerifier looks for this method by name on the installer's own type, so renaming
    /// it would drop the module from that list. The two checks are independent and may both report.
    /// </summary>
    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        var resources = Host.Current.Resources;
        if (!resources.Exists(LocalizationSettings.Path, ".json"))
        {
            yield return ModuleVerificationResult.HasError(
                "Please, add LocalizationSettings asset to Resources/Settings via Create menu (Nembra/Settings/Localization)");
        }

        if (string.IsNullOrEmpty(resources.TryReadText(L10n.LockitName)))
        {
            yield return ModuleVerificationResult.HasError(
                "Can not load Localization Kit file. Ensure that you have Lockit.csv file under Resources folder");
        }
    }

    sealed class Initializer : IModuleInitializer
    {
        [Inject] L10n l10n = null!;

        public void Prepare()
        {
            // Initialize reads the table that PrepareLocalization picks a column from; in the
            // reverse order there would be no rows yet, and each key would show as its own text.
            l10n.Initialize();
            l10n.PrepareLocalization();
        }
    }
}
