using Game.Shared.Results;
using Game.Shared.Rewards;
using Game.Shared.Shop.Buttons;
using Game.SortGame.Progress;
using Nembra.Style;
using RavoltGames.Tools;
using RavoltGames.Tools.Providers;
using RavoltGames.Ui.Animations;
using RavoltGames.Wallet;

namespace Game.Shared.CoinFlight;

/// <summary>
/// A handful of coins that burst from its node and fly into the shop button. It plays once, then destroys itself.
/// </summary>
public sealed class LevelScoreMovementAnimation : SceneProvided<LevelScoreMovementAnimation>
{
    const float Spread = 150;
    const float LandingScale = 0.5f;
    const float GoldenAngle = 2.4f;
    const float SpinHalfTurn = 0.22f;
    const float EdgeOn = 0.18f;

    readonly Image gradient = Kit.Icon(Art.Glow, 4 * Spread).Tinted(Palette.Gold);
    readonly List<RectNode> flyingCoins;
    readonly AlphaFader flyingCoinsParent = new RectNode().Inactive().As(new AlphaFader { Duration = Motion.Quick });
    readonly TextNumberIncreaseAnimation? count;
    readonly MultiAlphaFader coinFader;
    readonly CoinFlightTiming timing;

    [Inject] AnimatedOpenShopButtonProvider shopButtons = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] AdditionalMoneySystem additionalMoneySystem = null!;
    [Inject] ILevelReward levelReward = null!;

    LevelScoreMovementAnimation(TextNumberIncreaseAnimation? count, CoinFlightTiming timing)
    {
        (this.count, this.timing) = (count, timing);
        flyingCoins = [.. Enumerable.Range(0, timing.Coins).Select(index => Coin(index, timing.Coins))];
        coinFader = new MultiAlphaFader(new AnimationParams(Motion.Quick, Ease.Linear), gradient)
        {
            CanvasGroups = count is null ? [] : [count.Node.GetOrAttach<CanvasGroup>()],
        };
    }

    public bool IsMovementAnimationStarted { get; private set; }

    int Total => additionalMoneySystem.RewardsSum + levelReward.Reward;

    /// <summary>
    /// Put it where the coins should start. <paramref name="count"/> is the window's reward, which fades with it.
    /// </summary>
    public static LevelScoreMovementAnimation Build(TextNumberIncreaseAnimation? count, CoinFlightTiming? timing = null)
    {
        var flight = new LevelScoreMovementAnimation(count, timing ?? CoinFlightTiming.Usual);
        return new RectNode().CenteredOn(Anchor.Center).With(flight.coinFader).As(flight)
            .Holding(flight.gradient.Inactive(), flight.flyingCoinsParent.Holding(flight.flyingCoins));
    }

    public async Task MoveLevelScoreToProgressBar()
    {
        if (IsMovementAnimationStarted)
            return;

        IsMovementAnimationStarted = true;
        this.Sorted(Layers.Effects).SetActive(true);
        gradient.SetActive(true);
        count?.SetView(Total);
        try
        {
            await FadeInIfTransparent();
            _ = coinFader.FadeOut();
            flyingCoinsParent.SetActive(true);
            _ = flyingCoinsParent.FadeIn();
            await Clock.Delay(timing.Delay);
            await SendCoins();
        }
        finally
        {
            Node.Destroy();
        }
    }

    /// <summary>Counts the window's reward up to all that the level has paid.</summary>
    public Tween UpdateLevelReward() => count?.UpdateViewUpTo(Total) ?? Tween.Sequence(this);

    public Task FadeOut() => coinFader.FadeOut().AsTask();

    public Task FadeInIfTransparent() => coinFader.CurrentAlpha == 0 ? coinFader.FadeIn().AsTask() : Task.CompletedTask;

    public void SetState(bool enable)
    {
        this.SetActive(enable);
        gradient.SetActive(false);
    }

    public void DestroyWithGradient() => Node.Destroy();

    [Template("Effects/CoinsAnimation")]
    static LevelScoreMovementAnimation BuildAlone() => Build(null);

    // A sunflower's spiral covers a disc evenly with any number of coins. Each coin spins about its upright axis as it
    // goes, at a pace of its own: a round gold face with a star would otherwise pass for one of the yellow balls.
    static RectNode Coin(int index, int coins)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var place = new Vector2(cos, sin) * Spread * MathF.Sqrt((index + 0.5f) / coins);
        var face = Kit.Icon(Art.Coin).Stretched();
        var halfTurn = SpinHalfTurn * (1 + index % 3 * 0.15f);
        face.Playing(() => face.ScaleTo(new Vector3(EdgeOn, 1, 1), halfTurn).Eased(Ease.InOutSine).Yoyo());
        var coin = new RectNode().Sized(Size.Icon).Holding(face);
        return coin.Playing(() => coin.AnchoredMoveTo(place, Motion.Normal).Eased(Ease.OutBack));
    }

    async Task SendCoins()
    {
        // Asked for this late, since the balance of a window that was closing has gone by now.
        var shopButton = shopButtons.TryGetInstance()
            ?? throw new InvalidOperationException("There is no shop button for coins to fly to.");
        var target = shopButton.GetCoinScreenPosition();
        var afterTheLast = Task.CompletedTask;
        foreach (var coin in flyingCoins)
        {
            if (coin == flyingCoins[^1])
                afterTheLast = Clock.Delay(timing.Delay);
            _ = coin.MoveTo(target, timing.MovementDuration).Eased(Ease.InCubic);
            _ = coin.ScaleTo(LandingScale, timing.MovementDuration).Eased(Ease.InCubic).OnComplete(() =>
            {
                coin.Destroy();
                shopButton.PlayAnimation();
            });
            await Clock.Delay(timing.DelayBetweenCoins);
        }

        signalBus.Fire<CoinsViewUpdateRequired>();
        await afterTheLast;
        shopButton.SetCurrencyIndicatorAutoUpdate(true);
    }
}

/// <summary>How many coins fly and when. Times are in seconds.</summary>
/// <param name="Delay">
/// From the burst to the first coin leaving, and from the last coin leaving to the balance following every payment again.
/// </param>
public sealed record CoinFlightTiming(int Coins, float Delay, float DelayBetweenCoins, float MovementDuration)
{
    // The balance catches up once the last coin has left, and by then the first must have landed.
    public static readonly CoinFlightTiming Usual = new(Coins: 10, Delay: 0.35f, DelayBetweenCoins: 0.06f, MovementDuration: 0.5f);
}

/// <summary>Marks the reward that a result window scales.</summary>
public sealed class LevelScoreScaleAnimation : Component;
