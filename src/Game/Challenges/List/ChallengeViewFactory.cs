/*
 * Turns challenge configs into items for the list. Create builds the template under the parent,
 * then initializes the view with data that the subclass gathers from the configs, the save and the
 * player's level. The list's factory also ties the view's selection event to ChallengeSelected,
 * which is where starting a challenge begins.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.Challenges.List;

/// <summary>
/// Bound from resource settings by ChallengesInstaller, and read by the list's factory for the name
/// of its template.
/// </summary>
public sealed class ChallengesViewsSettings : SettingsAsset
{
    /// <summary>The template of one item of the list.</summary>
    public string ListChallengeViewPrefab { get; init; } = "";
}

public abstract class ChallengeViewFactory<T> where T : ChallengeView
{
    [Inject] Templates templates = null!;

    protected abstract string ViewPrefab { get; }

    public T Create(ChallengeConfig config, Node parent)
    {
        // The template must carry a T, since the view is required from the built node and not
        // created here.
        var view = parent.Add(templates.Build(ViewPrefab)).Require<T>();
        InitializeCreatedChallengeView(view, config);
        return view;
    }

    /// <summary>
    /// An override should call this first, or the view is left without its data.
    /// </summary>
    protected virtual void InitializeCreatedChallengeView(T view, ChallengeConfig config) =>
        view.Initialize(CreateInitializationData(config));

    protected abstract ChallengeViewInitializationData CreateInitializationData(ChallengeConfig challengeConfig);
}

public sealed class ListChallengeViewFactory(
    ChallengesViewsSettings settings,
    ChallengesConfigs challenges,
    ChallengesSaver saver,
    ILevelProvider levelProvider,
    StackvaleConfigs configs,
    SignalBus signalBus) : ChallengeViewFactory<ListChallengeView>
{
    protected override string ViewPrefab => settings.ListChallengeViewPrefab;

    protected override void InitializeCreatedChallengeView(ListChallengeView view, ChallengeConfig config)
    {
        base.InitializeCreatedChallengeView(view, config);
        // The handler keeps this item's config, so the view need not know what it stands for when
        // it is picked.
        view.ChallengeSelecting += _ => signalBus.Fire(new ChallengeSelected(config));
    }

    protected override ChallengeViewInitializationData CreateInitializationData(ChallengeConfig challengeConfig)
    {
        var index = challenges.GetChallengeLevelsOrderIndexById(challengeConfig.ChallengeId);
        var record = saver.GetChallengeSave(challengeConfig.ChallengeId);
        // The nearest earlier id that has an entry. With the order A, B, C and no entry for B, C
        // gets A as its predecessor while its number stays 3. The first challenge has none, and
        // null is passed on.
        var previous = challenges.ChallengesLevelsOrder.LevelsOrder.Take(index)
            .LastOrDefault(id => challenges.GetChallengeConfigById(id) is not null);
        // Stars and skip are copied as they are now, while the predecessor is the live record, so
        // a star won there later shows through it. Asking the saver for a record makes one if it
        // is missing.
        return new ChallengeViewInitializationData
        {
            ChallengeId = challengeConfig.ChallengeId,
            OpenRuleLevel = challengeConfig.OpenRule.TargetLevel,
            OrderNumber = index + 1,
            StarsCount = record.RateStarsCount,
            CurrPlayerProgressLevel = levelProvider.CurrentLevelNumber,
            CanSkipForAd = configs.SkippableChallengesConfig.SkipChallengeCondition,
            WasSkippedForAd = record.WasSkipped,
            PreviousChallengeSaveData = previous is null ? null : saver.GetChallengeSave(previous),
        };
    }
}
