using Game.Ads;
using Game.SortGame.Levels;
using Game.Warnings;

namespace Game.Shared.Configs;

/// <summary>
/// The root configuration record. Applying the configuration replaces the sub-records, so read one when it is needed
/// and do not keep it.
/// </summary>
public sealed class StackvaleConfigs
{
    public ScoreSystemConfig ScoreSystemConfig { get; set; } = new();

    public RankSystemConfig RankSystemConfig { get; set; } = new();

    public GiftBoxSystemConfig GiftBoxSystemConfig { get; set; } = new();

    public GiftBoxSecondElementConfig GiftBoxSecondElementConfig { get; set; } = new();

    public GiftBoxBottlesConfig GiftBoxBottleLevelsConfig { get; set; } = new();

    public GiftboxMoneyConfig GiftBoxMoneyConfig { get; set; } = new();

    public SortLevelsOrder SortLevelsOrder { get; set; } = new();

    public List<LevelsBlock> LevelsBlocks { get; set; } = [];

    public List<LevelsBlock> ChangedLevelsBlocks { get; set; } = [];

    public GameElementsPresenceConfig GameElementsPresenceConfig { get; set; } = new();

    public StagedProgressConfig StagedProgressConfig { get; set; } = new();

    public CheckConnectionConfig CheckConnectionConfig { get; set; } = new();

    public AnalyticsConfig AnalyticsConfig { get; set; } = new();

    public UndoConfig UndoConfig { get; set; } = new();

    public ColorHintConfig ColorHintConfig { get; set; } = new();

    public AdditionalBottleConfig AdditionalBottle { get; set; } = new();

    public RateUsConfig RateUsConfig { get; set; } = new();

    public MainScreenButtonsConfig MainScreenButtonsConfig { get; set; } = new();

    public LimitReviveConfig LimitReviveConfig { get; set; } = new();

    public GlobalLimitsConfig GlobalLimitsConfig { get; set; } = new();

    public SortTutorialConfig SortTutorialConfig { get; set; } = new();

    public SkippableChallengesConfig SkippableChallengesConfig { get; set; } = new();

    public RestartAdConfig RestartAdConfig { get; set; } = new();

    public BossCloseAdConfig BossCloseAdConfig { get; set; } = new();

    public SortLevelSetupConfig SortLevelSetupConfig { get; set; } = new();

    public NoAdsOfferConfigs NoAdsOfferConfigs { get; set; } = new();

    public RandomCongratulationsConfig RandomCongratulations { get; set; } = new();

    public HardLevelsSetupConfig HardTitleLevelsSelection { get; set; } = new();

    public AdsCustomVisualConfig AdsCustomVisualConfig { get; set; } = new();

    public SkipAdButtonsConfigs SkipAdButtonsConfigs { get; set; } = new();

    public EarlyRewardConfig EarlyRewardConfig { get; set; } = new();
}
