/*
 * Shows a hand below a button, has it tap a few times and then destroys it; Clear removes it
 * early.
 */
using Game.Shared.Tutorials;
using Nembra.Style;
using RavoltGames.Shop.Views;

namespace Game.Shared.Shop.Tutorial;

/// <summary>A hand that taps the buy button a few times.</summary>
public sealed class RandomButtonShopTutorial(Node randomButton) : RandomButtonHint(delayBeforeNextShow: 60)
{
    const int AnimationLoops = 3;
    const float HandTurn = 180;

    ClickingHandAnimation? hand;

    protected override void Show()
    {
        Clear();
        // The callbacks use this local, so they act on their own hand even after the field holds a
        // newer one.
        var shown = hand = Node.Add(ClickingHandAnimation.Build().Rotated(HandTurn));
        shown.PlaceBelow(randomButton.Position, -Gap.Normal);
        shown.Appear().OnComplete(() =>
            shown.PlayTapOnTargetAnimation(randomButton.Position, -Gap.Normal, AnimationLoops).OnComplete(shown.Node.Destroy));
    }

    protected override void Clear() => hand?.Node.Destroy();
}
