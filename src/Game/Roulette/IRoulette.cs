using Game.Roulette.Gifts;

namespace Game.Roulette;

/// <summary>The prize wheel: a few spins in each period, the free ones first and then those paid with an ad.</summary>
public interface IRoulette
{
    bool IsRouletteActive { get; }

    bool IsAnyAvailableSpinsExists { get; }

    /// <summary>For debugging: a paid spin needs no ad.</summary>
    bool UseFakeRewarded { get; set; }

    /// <summary>For debugging: unless empty, these are the weights of every spin.</summary>
    IReadOnlyList<float>? CustomProbs { get; set; }

    /// <summary>Draws a sector and counts the spin. Granting the gift is left to the caller.</summary>
    (int Sector, IRouletteGift Gift) UseSpin(SpinType spinType);

    int GetAvailableSpinsCount(SpinType spinType);

    int GetOverallAvailableSpinsCount();

    /// <summary>For debugging: gives this period's spins back, and tells no one.</summary>
    void ResetRoulette();
}
