using Game.Shared.Gifts.Animations;
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Views;

/// <summary>Takes the gifts of an opened box. It is not there until it is shown.</summary>
public sealed class ClaimButton : Button
{
    readonly AlphaFader alphaFader = new() { Duration = Motion.Quick };

    public static ClaimButton Build(Action claim)
    {
        var button = new ClaimButton { IsInteractable = false };
        Kit.Button("gift_claim", claim, size: Size.WideButton, behaviour: button);
        return button.With(button.alphaFader, new ButtonScaleAnimation()).Inactive();
    }

    public void Show()
    {
        (Node.IsActive, IsInteractable) = (true, true);
        alphaFader.FadeIn();
    }
}
