/*
 * Gathers the settings of scoring, gifts, levels, boosters, tutorials, offers and ads into one
 * object that is filled from JSON. The key in each attribute, not the property name, ties a record
 * to its data: GiftBoxBottleLevelsConfig is read from giftbox_bottle_levels. A key must therefore
 * change together with the data, while a property can be renamed in code alone. Each property
 * starts as a new record or an empty list rather than null, so a reader that comes before the
 * configuration is applied gets defaults.
 */
using Game.Ads;
using Game.SortGame.Levels;
using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>
/// The root configuration record. Applying the configuration replaces the sub-records, so read one when it is needed
/// and do not keep it.
/// </summary>
[AutoConfigurable]
public sealed class StackvaleConfigs
{
    [ConfigJsonProperty(Key = "score_system")]
    public ScoreSystemConfig ScoreSystemConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "rank_system")]
    public RankSystemConfig RankSystemConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "giftbox_system")]
    public GiftBoxSystemConfig GiftBoxSystemConfig { get; set; } = new();

    /// <summary>
    /// The default chance is 0 percent, so a second gift has to be configured.
    /// </summary>
    [ConfigJsonProperty(Key = "giftbox_second_element")]
    public GiftBoxSecondElementConfig GiftBoxSecondElementConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "giftbox_bottle_levels")]
    public GiftBoxBottlesConfig GiftBoxBottleLevelsConfig { get; set; } = new();

    /// <summary>
    /// Both ends default to 0, which makes 0 the only amount in the range until data is applied.
    /// </summary>
    [ConfigJsonProperty(Key = "giftbox_money")]
    public GiftboxMoneyConfig GiftBoxMoneyConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "sort_levels_order")]
    public SortLevelsOrder SortLevelsOrder { get; set; } = new();

    /// <summary>
    /// Marked as a multi-config, with a key that ends in an underscore, so the blocks can be spread
    /// over several entries instead of one. The list is empty, not null, before any are loaded.
    /// </summary>
    [ConfigJsonProperty(Key = "SortLevels_", IsMultiConfig = true)]
    public List<LevelsBlock> LevelsBlocks { get; set; } = [];

    [ConfigJsonProperty(Key = "ChangedSortLevels_", IsMultiConfig = true)]
    public List<LevelsBlock> ChangedLevelsBlocks { get; set; } = [];

    [ConfigJsonProperty(Key = "game_elements_presence")]
    public GameElementsPresenceConfig GameElementsPresenceConfig { get; set; } = new();

    /// <summary>
    /// This record also checks itself: a stage of 100 levels is accepted and one of 101 is reported
    /// as a fault.
    /// </summary>
    [ConfigJsonProperty(Key = "staged_progress")]
    public StagedProgressConfig StagedProgressConfig { get; set; } = new();

    /// <summary>
    /// The properties of this record are init-only, so a setting changes by replacing the whole
    /// record, not by assigning to it.
    /// </summary>
    [ConfigJsonProperty(Key = "check_connection")]
    public CheckConnectionConfig CheckConnectionConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "analytics")]
    public AnalyticsConfig AnalyticsConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "undo")]
    public UndoConfig UndoConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "colorHint")]
    public ColorHintConfig ColorHintConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "additionalBottle")]
    public AdditionalBottleConfig AdditionalBottle { get; set; } = new();

    [ConfigJsonProperty(Key = "rate_us")]
    public RateUsConfig RateUsConfig { get; set; } = new();

    /// <summary>
    /// By default all five indices are 0. That passes the record's own check but sends each button
    /// to the same placeholder, so the layout depends on this entry being present.
    /// </summary>
    [ConfigJsonProperty(Key = "main_screen_buttons")]
    public MainScreenButtonsConfig MainScreenButtonsConfig { get; set; } = new();

    /// <summary>
    /// The default maximum of 0 differs from a negative one, which lifts the limit on revives.
    /// </summary>
    [ConfigJsonProperty(Key = "limit_revive")]
    public LimitReviveConfig LimitReviveConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "global_limits")]
    public GlobalLimitsConfig GlobalLimitsConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "tutorials_config")]
    public SortTutorialConfig SortTutorialConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "skippable_challenges")]
    public SkippableChallengesConfig SkippableChallengesConfig { get; set; } = new();

    /// <summary>
    /// The default of 0 restarts means that the ad never ignores its capping.
    /// </summary>
    [ConfigJsonProperty(Key = "restart_ad_capping")]
    public RestartAdConfig RestartAdConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "boss_close_ad")]
    public BossCloseAdConfig BossCloseAdConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "sort_level_setup_config")]
    public SortLevelSetupConfig SortLevelSetupConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "no_ads_offer")]
    public NoAdsOfferConfigs NoAdsOfferConfigs { get; set; } = new();

    [ConfigJsonProperty(Key = "random_congratulations")]
    public RandomCongratulationsConfig RandomCongratulations { get; set; } = new();

    [ConfigJsonProperty(Key = "hard_levels_titles_levels_selection")]
    public HardLevelsSetupConfig HardTitleLevelsSelection { get; set; } = new();

    [ConfigJsonProperty(Key = "ads_custom_visual")]
    public AdsCustomVisualConfig AdsCustomVisualConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "skip_ad_buttons")]
    public SkipAdButtonsConfigs SkipAdButtonsConfigs { get; set; } = new();

    [ConfigJsonProperty(Key = "early_reward")]
    public EarlyRewardConfig EarlyRewardConfig { get; set; } = new();
}
