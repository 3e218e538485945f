using Game.Challenges;
using Game.Shared.Signals;
using RavoltGames.Signals;

namespace Game.Ads.Breaks;

/// <summary>
/// Stops the level for an ad break and gives back only what it took. Blocks and pauses do not nest, so resuming blindly would
/// set a level running behind whatever had stopped it first.
/// </summary>
public sealed class PlayHold(SignalBus signals) : IInitializable
{
    Holder input;
    Holder pause;

    enum Holder { Nobody, AdBreak, Other }

    public void Initialize()
    {
        signals.Subscribe<BlockInput>(() => input = Holder.Other);
        signals.Subscribe<ResumeInput>(() => input = Holder.Nobody);
        signals.Subscribe<PauseGame>(() => pause = Holder.Other);
        signals.Subscribe<ResumeGame>(() => pause = Holder.Nobody);
        signals.Subscribe<LevelStarted>(ForgetOthers);
        signals.Subscribe<ChallengeLevelStarted>(ForgetOthers);
    }

    public void Take()
    {
        // Some windows that block the board stop the countdown directly, and ResumeGame would start it again behind them.
        if (input == Holder.Other)
            return;

        signals.Fire<BlockInput>();
        input = Holder.AdBreak;
        if (pause == Holder.Other)
            return;

        signals.Fire<PauseGame>();
        pause = Holder.AdBreak;
    }

    public void Release()
    {
        if (input == Holder.AdBreak)
            signals.Fire<ResumeInput>();
        if (pause == Holder.AdBreak)
            signals.Fire<ResumeGame>();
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
