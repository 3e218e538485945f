/*
 * Builds the points and lines of a stage bar from templates named in a settings asset;
 * StagedProgressBar asks for them through the interface.
 */
using Game.Shared.Levels;

namespace Game.Shared.Stages;

/// <summary>Makes the pieces of a stage's bar.</summary>
public interface IStageProgressPointsProvider
{
    StagePoint GetPointFor(int levelNumber, LevelSpecification specification);

    ProgressLine GetBarFor(int levelNumber);
}

/// <summary>Its values are template paths.</summary>
public sealed class LevelPointProvider : SettingsAsset, IStageProgressPointsProvider
{
    public Dictionary<LevelSpecification, string> Points { get; init; } = [];

    public string ProgressBar { get; init; } = "";

    /// <summary>
    /// A specification missing from Points throws, so both None and Gift, which StagedProgressBar
    /// asks for, need an entry.
    /// </summary>
    public StagePoint GetPointFor(int levelNumber, LevelSpecification specification) =>
        Build<StagePoint>(Points[specification]).Also(point => point.UpdateTitle($"{levelNumber}"));

    public ProgressLine GetBarFor(int levelNumber) => Build<ProgressLine>(ProgressBar);

    static T Build<T>(string template) where T : Component => Host.Current.Templates.Build(template).Require<T>();
}
