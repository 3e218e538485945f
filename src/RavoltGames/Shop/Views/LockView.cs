/*
 * Shows or hides the lock over a card, and answers a tap on a locked card with a shake and a
 * signal, on which the buy button's hint may show.
 */
using Nembra.Style;

namespace RavoltGames.Shop.Views;

/// <summary>The shade and padlock over a card that the player does not own.</summary>
public class LockView(Image back, Image lockImage) : Component
{
    const float RattleDegrees = 20;
    const float NudgeDistance = 10;

    Tween? feedback;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    /// <summary>
    /// Only isBought counts here; the other arguments are there for overrides.
    /// </summary>
    public virtual void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked) => SetUp(isLocked: !isBought);

    public void ShowLockedFeedback(ShopGroup group)
    {
        // Quick taps end the running shake before another starts on the same nodes.
        feedback?.Complete();
        feedback = Tween.Sequence(this)
            .Join(lockImage.PunchRotation(RattleDegrees, Motion.Slow))
            .Join(Node.Parent!.PunchPosition(new Vector3(NudgeDistance, 0, 0), Motion.Normal));
        SignalBus.Fire(new ShowLockedItemSelectionTutorial(group));
    }

    protected void SetUp(bool isLocked)
    {
        back.SetActive(isLocked);
        lockImage.SetActive(isLocked);
    }
}
