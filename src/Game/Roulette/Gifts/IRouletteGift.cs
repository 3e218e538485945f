namespace Game.Roulette.Gifts;

/// <summary>One kind of prize. A single instance serves all its sectors, and holds the amount of the latest spin.</summary>
public interface IRouletteGift
{
    RouletteGiftType GiftType { get; }

    float Count { get; }

    /// <summary>Up to this amount, the result shows no number.</summary>
    float MinCount { get; }

    bool IsAvailable { get; }

    /// <summary>Any fraction is dropped.</summary>
    void SetAmount(float value);

    /// <summary>Grants the gift. This is done as the spin begins, so that quitting during it loses nothing.</summary>
    void ApplyGift();

    /// <summary>Shows what was granted, once the player takes it.</summary>
    void AnimateApply();
}

public abstract class RouletteGift : IRouletteGift
{
    public abstract RouletteGiftType GiftType { get; }

    public float Count => Amount;

    public virtual float MinCount => 1;

    public virtual bool IsAvailable => true;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected int Amount { get; private set; }

    public void SetAmount(float value) => Amount = (int)value;

    public abstract void ApplyGift();

    public virtual void AnimateApply() { }
}
