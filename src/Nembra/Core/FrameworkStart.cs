using Nembra.Commands.Chains;
using Nembra.Configs;
using Nembra.Saves.StartUp;

namespace Nembra.Core;

public static class FrameworkStart
{
    /// <summary>
    /// The framework's share of the start-up, in the order it relies on: the configuration starts fetching and the save is
    /// read, the modules start, the fetched values and then the save are applied, and only then may saves be written.
    /// </summary>
    public static BindSignalCommandToBinder<TSignal> ThenStartFramework<TSignal>(
        this BindSignalCommandToBinder<TSignal> binder) => binder
            .To<InitConfigsFetchingCommand>()
            .To<StartProcessingSavesCommand>()
            .To<StartModulesCommand>()
            .To<ApplyFetchedConfigsCommand>()
            .To<WaitAndApplySaveCommand>()
            .To<TryUnblockSavesCommand>();
}
