using Nembra.Style;

namespace Game.Boss.Views;

/// <summary>What a boss pays: its coins, then a tile for each of its goods. What it pays none of is left out.</summary>
public sealed class RewardView(bool showActualCoinsAmount) : Component
{
    readonly Label undoCount = Count();
    readonly Label additionalBottleCount = Count();
    readonly Label coinsRewardCount = Kit.Amount("+0");
    readonly Label coinsText = Kit.Text("gift_coins", TextStyles.Hud);

    [Inject] BossLevelRewardConfig config = null!;

    Tween? currentCoinsUpdateTween;

    public static RewardView Build(bool showActualCoinsAmount)
    {
        var view = new RewardView(showActualCoinsAmount);
        return Kit.Row(
            Purse(view.coinsRewardCount),
            Entry(Art.CoinPile, view.coinsText),
            Entry(Art.Undo, view.undoCount),
            Entry(Art.Bottle, view.additionalBottleCount)).As(view);
    }

    /// <summary>Every count starts from 0.</summary>
    public Tween UpdateCoinsTextUpTo(int value)
    {
        currentCoinsUpdateTween?.Kill();
        return currentCoinsUpdateTween =
            Tween.Value(this, 0, value, Motion.Slow, shown => coinsRewardCount.Text = $"+{(int)MathF.Round(shown)}");
    }

    protected override void Awake()
    {
        var reward = config.BossLevelReward;
        var hidesAmount = reward.ShowCoinsTextInsteadOfAmount && !showActualCoinsAmount;
        (undoCount.Text, additionalBottleCount.Text) = ($"x{reward.SortUndo}", $"x{reward.SortAdditionalBottle}");
        ShowEntry(undoCount, reward.SortUndo > 0);
        ShowEntry(additionalBottleCount, reward.SortAdditionalBottle > 0);
        ShowEntry(coinsText, hidesAmount);
        ShowEntry(coinsRewardCount, !hidesAmount && reward.Coins > 0);
        UpdateCoinsTextUpTo(reward.Coins);
    }

    static Label Count() => Kit.Label(TextStyles.Hud, "+0");

    static Image Entry(Sprite picture, Label text) => Kit.RewardTile(Kit.Icon(picture), text);

    // Coins that go into the purse read as on the result, a golden "+40" beside a pile; a tile counts goods, as "x2".
    static Stack Purse(Label amount)
    {
        amount.Style = TextStyles.Amount.Resized(Size.RewardTile * 0.4f);
        return Stack.Row(Gap.Tight, Kit.Icon(Art.CoinPile, Size.RewardTile * 0.8f), amount.Hugging(Size.RewardTile * 1.4f));
    }

    static void ShowEntry(Label text, bool isShown) => text.Node.Parent!.IsActive = isShown;
}

/// <summary>What holds a boss's reward. It removes itself when there is none.</summary>
public sealed class CompletedBossRewardView : Component
{
    [Inject] BossLevelRewardConfig config = null!;

    public static CompletedBossRewardView Around(RewardView reward) => Kit.Row(reward).As(new CompletedBossRewardView());

    protected override void Start() =>
        Node.IsActive = config.BossLevelReward is { SortUndo: > 0 } or { SortAdditionalBottle: > 0 } or { Coins: > 0 };
}
