/*
 * Carries the level number to the report form. The provider makes new options at each read, so
 * they hold the level current at that moment.
 */
using Game.Shared.Levels;
using Nembra.Ui;
using RavoltGames.Reporting;

namespace Game.Shared.Support;

public sealed class MarblynSupportWindowOptions : IWindowOptions
{
    /// <summary>The level that the report is about.</summary>
    public int Level { get; init; }
}

public sealed class MarblynSupportWindowOptionsProvider(ILevelProvider levelProvider) : IWindowOptionsProvider
{
    public IWindowOptions Options => new MarblynSupportWindowOptions { Level = levelProvider.CurrentLevelNumber };
}
