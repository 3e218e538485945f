using Nembra.Style;

namespace Game.Shared.CoinFlight;

/// <summary>Flies pooled coins from any point to a counter, which grows by one as each arrives.</summary>
public sealed class Target_FX(Label coinUIText, ISceneItem target, int maxCoins) : Component
{
    readonly Queue<Image> coinsQueue = [];

    Vector3 targetPosition;

    public float MinAnimDuration { get; init; } = Motion.Normal;
    public float MaxAnimDuration { get; init; } = Motion.Slow;
    public Ease EaseType { get; init; } = Ease.InCubic;

    /// <summary>How far to either side of the point a coin may start, in world units.</summary>
    public float Spread { get; init; } = 1;

    public int Coins
    {
        get;
        set => (field, coinUIText.Text) = (value, $"{value}");
    }

    public void AddCoins(Vector3 collectedCoinPosition, int amount) => Animate(collectedCoinPosition, amount);

    /// <summary>Coins beyond those in the pool neither fly nor count.</summary>
    public void Animate(Vector3 collectedCoinPosition, int amount)
    {
        for (var i = 0; i < amount && coinsQueue.TryDequeue(out var coin); i++)
            Launch(coin, collectedCoinPosition + Vector3.UnitX * Host.Random.Range(-Spread, Spread));
    }

    protected override void Awake()
    {
        targetPosition = target.Node.Position;
        for (var i = 0; i < maxCoins; i++)
            coinsQueue.Enqueue(Node.Add(Kit.Icon(Art.Coin, Size.Glyph).Inactive()));
    }

    void Launch(Image coin, Vector3 from)
    {
        coin.SetActive(true);
        coin.Node.Position = from;
        coin.MoveTo(targetPosition, Host.Random.Range(MinAnimDuration, MaxAnimDuration)).Eased(EaseType).OnComplete(() =>
        {
            coinsQueue.Enqueue(coin.Inactive());
            Coins++;
        });
    }
}

/// <summary>A designer's trigger for trying out the scene's <see cref="Target_FX"/>.</summary>
public sealed class Activate : Component
{
    const int TestCoins = 7;

    Target_FX? effect;

    public void TestButton()
    {
        effect?.Animate(Node.Position, TestCoins);
        Node.Destroy();
        Log.Info("TestButton");
    }

    protected override void Start() => effect = Host.Scenes.Find<Target_FX>();
}
