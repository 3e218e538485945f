using Game.Shared.Signals;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Game.Shared.Pause;

/// <summary>
/// Stops the level for a window that can come up over any other, and gives back only what it took. Blocks and pauses do not
/// nest, so resuming blindly would set a level running behind whatever had stopped it first.
/// </summary>
public sealed class PlayHold(SignalBus signals) : IInitializable
{
    Holder input;
    Holder pause;
    int holds;

    enum Holder { Nobody, Hold, Other }

    public void Initialize()
    {
        signals.Subscribe<BlockInput>(() => input = Holder.Other);
        signals.Subscribe<ResumeInput>(() => input = Holder.Nobody);

        // The shop, the wheel and the challenges stop the level's timers by signals of their own.
        FollowPause<PauseGame, ResumeGame>();
        FollowPause<ShopOpened, ShopClosed>();
        FollowPause<OpenRouletteWindow, CloseRouletteWindow>();
        signals.Subscribe<OpenChallengesWindow>(() => pause = Holder.Other);

        signals.Subscribe<LevelStarted>(ForgetOthers);
        signals.Subscribe<ChallengeLevelStarted>(ForgetOthers);
    }

    /// <summary>Holds may overlap: the level goes on when the last is disposed.</summary>
    public IDisposable Take()
    {
        holds++;
        if (input == Holder.Nobody)
        {
            signals.Fire<BlockInput>();
            input = Holder.Hold;
        }

        if (pause == Holder.Nobody)
        {
            signals.Fire<PauseGame>();
            pause = Holder.Hold;
        }

        return new Release(GiveBack);
    }

    void GiveBack()
    {
        if (--holds > 0)
            return;
        if (input == Holder.Hold)
            signals.Fire<ResumeInput>();
        if (pause == Holder.Hold)
            signals.Fire<ResumeGame>();
    }

    void FollowPause<TPausing, TResuming>()
    {
        signals.Subscribe<TPausing>(() => pause = Holder.Other);
        signals.Subscribe<TResuming>(() => pause = Holder.Nobody);
    }

    // A new level starts unblocked and unpaused without either signal.
    void ForgetOthers()
    {
        if (input == Holder.Other)
            input = Holder.Nobody;
        if (pause == Holder.Other)
            pause = Holder.Nobody;
    }
}
