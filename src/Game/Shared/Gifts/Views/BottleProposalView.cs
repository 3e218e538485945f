/*
 * Presents one bottle skin on the gift-box window's stage and claims it once the ad is watched.
 * Show swaps the headers, sets up the tube and animates it, and brings the buttons only when that
 * animation has completed.
 */
using Nembra.Style;

namespace Game.Shared.Gifts.Views;

/// <summary>Offers the bottle skin just unlocked for a rewarded ad, in a game without ranks and so without their boxes.</summary>
public sealed class BottleProposalView(ISceneItem boxRewardHeader) : GiftOfferView
{
    public const string Placement = "BottleSkinProposal";

    const float TubeScale = 1.5f;

    readonly RectNode bottleRewardHeader = new RectNode().Inactive().Holding(
        Kit.Title("gift_bottle_title", Tone.Blue).At(0, GiftStage.Header),
        Kit.Text("gift_bottle_caption", TextStyles.Button).At(0, GiftStage.Caption));

    protected override IEnumerable<ClaimGift> Claims => [new(GiftType.ShopBottle, 1)];

    public static BottleProposalView Build(ISceneItem boxRewardHeader)
    {
        var view = new BottleProposalView(boxRewardHeader);
        view.Mount([view.bottleRewardHeader, view.RewardedTube.At(0, Size.Icon).Scaled(TubeScale)], Placement, view.Claim);
        return view;
    }

    public void Show()
    {
        UpdateHeaderText();
        SetUpTube();
        RewardedTube.Animate().OnComplete(ShowButtons);
    }

    /// <summary>
    /// Both headers have their title at the same height, so the box's must go as the bottle's
    /// appears.
    /// </summary>
    public void UpdateHeaderText() => (boxRewardHeader.Node.IsActive, bottleRewardHeader.IsActive) = (false, true);
}
