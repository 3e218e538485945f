/*
 * Binds the services of the save module, checks its version settings and adds a debug switch for
 * saving. InstallBindings also builds two objects by hand, the injector and the converter, because
 * each needs a set-up step before others receive it. FindModuleErrors reports problems with the
 * version asset, and the nested initializer ties the switch to the shared save context.
 */
using Nembra.Commands;
using Nembra.Core;
using Nembra.Core.Verification;
using Nembra.DebugPanel.Options;
using Nembra.Saves.Document;
using Nembra.Saves.Loading;
using Nembra.Saves.StartUp;
using Nembra.Saves.Storage;
using Nembra.Saves.Versions;

namespace Nembra.Saves;

public sealed class SavesInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Saves";
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<SaveEncryptionSettings>().FromResourceSettings();
        Container.Bind<ISaveablesRegistry>().To<SaveablesRegistry>();
        Container.Bind<SaveHolder>();
        Container.Bind<IAutoConflictSolver>().To<AutoConflictSolver>();
        Container.Bind<SavePipeline>();
        Container.Bind<ISaver>().To<Saver>();
        Container.Bind<ISaveContext>().To<SaveContext>();
        Container.BindInterfaces<SaveScheduler>();
        Container.Bind<ISaveWorker>().To<SaveWorker>();
        Container.Bind<ISavePacker>().To<SavePacker>();
        Container.Bind<ISaveParser>().To<SaveParser>();

        // With no cloud save, the remote origin is a second worker over the same file; its write also refreshes the backup.
        Container.Bind<ISaveIoWorker>().To<LocalSaveWorker>().WithId(nameof(SaveOrigin.Remote));
        // The ids tell the two bindings of one interface apart; StartProcessingSavesCommand asks
        // for its workers by the same names.
        Container.Bind<ISaveIoWorker>().To<LocalSaveWorker>().WithId(nameof(SaveOrigin.Local));

        // Filled before it is bound, so whoever receives the injector can already look up record
        // types.
        var injector = Container.Instantiate<SaveInjector>();
        injector.AutoRegisterSaves();
        Container.BindInstance<ISaveInjector>(injector);

        var converter = new SaveConverter();
        converter.AddConverter(new DropOlderSavesConverter(Serialization.MinimumVersion));
        Container.BindInstance<ISaveConverter>(converter);
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (Host.Current.Resources.TrySettings<SerializationVersion>(SerializationVersion.ResourcePath) is not { } versions)
        {
            yield return ModuleVerificationResult.HasError("Please, add SerializationVersion asset to Resources/Settings "
                + "via Create menu (Nembra/Saves/Serialization Version)");
            // The checks below read the asset, so they cannot run without it.
            yield break;
        }
        // Equal versions pass. With current 0 and minimum 1, this check and the next both report;
        // with current 3 and minimum 0, just the next one does.
        if (versions.CurrentVersion < versions.MinimumVersion)
            yield return ModuleVerificationResult.HasError("Current serialization version is less than minimum");
        if (versions.CurrentVersion <= 0 || versions.MinimumVersion <= 0)
        {
            yield return ModuleVerificationResult.HasError(
                "Serialization version is less than or equal to 0. Please make sure version is positive number");
        }
    }

    sealed class Initializer : IModuleInitializer
    {
        /// <summary>
        /// Null when no debug options are bound, in which case Prepare adds no switch.
        /// </summary>
        [Inject(Optional = true)] ToggleOptions? toggleOptions = null;
        [Inject] ISaveContext saveContext = null!;

        public void Prepare() =>
            toggleOptions?.AddOption(new() { Name = "Enable saves", Default = true, OnValueChanged = Switch });

        /// <summary>
        /// Works on the Debug blocker alone, so switching saves on does not lift a block held by
        /// another context, such as an unreadable file.
        /// </summary>
        void Switch(bool areEnabled)
        {
            if (!areEnabled)
                saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
            else if (saveContext.SaveBlockers.Contains(SaveBlockingContext.Debug))
                saveContext.ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Debug);
        }
    }
}
