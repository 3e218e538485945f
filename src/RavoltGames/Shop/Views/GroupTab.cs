/*
 * Ties one tab button of the shop to the pages of its group, and animates the look of the tab.
 * Init has to run before the tab is activated or selected, since it supplies the group, the page
 * maker and the window. A click runs Select, which has the window put the open tab away and
 * announce the new group before this tab rises and shows its pages. While the window opens it uses
 * the versions without animation. Whether a tab is selected is read from its pages, not from the
 * animator.
 */
using Nembra.Localization;
using Nembra.Style;

namespace RavoltGames.Shop.Views;

public sealed class GroupTab(GroupTabAnimator animator, Image backImage, Image iconImage, LocalizedText caption) : Component
{
    [Inject] UiBlocker uiBlocker = null!;
    [Inject] ShopIconSettings icons = null!;

    ShopWindow window = null!;
    Func<GroupView> makeView = null!;
    GroupView? view;

    /// <summary>The pages of the group, made when the tab is first selected: a window that opens shows one group only.</summary>
    public GroupView GroupView => view ??= makeView();

    public ShopGroup ShopGroup { get; private set; }
    public bool IsSelected => view?.Node.IsActive == true;

    public void Init(ShopGroup group, Func<GroupView> pages, ShopWindow owner)
    {
        (ShopGroup, makeView, window) = (group, pages, owner);
        backImage.Sprite = icons.GetBackFor(ShopGroup);
        iconImage.Sprite = icons.GetSpriteFor(ShopGroup);
        caption.SetKey($"shop_tab_{ShopGroup.ToString().ToLowerInvariant()}");
    }

    /// <summary>
    /// Switching off a tab whose pages were never made leaves them unmade. The window does this to
    /// each new tab, and would otherwise build the pages of every group as it opens.
    /// </summary>
    public void Toggle(bool on)
    {
        animator.Toggle(on);
        if (on || view is not null)
            GroupView.SetActive(on);
    }

    public void Activate() => Toggle(true);

    public void Deactivate() => Toggle(false);

    public void ActivateAnimated()
    {
        animator.Select();
        GroupView.SetActive(true);
    }

    public void DeactivateAnimated()
    {
        animator.Unselect();
        view?.SetActive(false);
    }

    public void Select()
    {
        if (IsSelected || uiBlocker.IsBlocked)
            return;
        // Comes before the activation: the window looks for the selected tab to put away, and
        // could find this one if its pages were already showing.
        window.SwitchTab(ShopGroup);
        ActivateAnimated();
    }

    protected override void Awake() => Node.Require<Button>().Clicked += Select;
}

/// <summary>Raises the selected tab and its icon, and shows its coloured plate in place of the plain one.</summary>
public sealed class GroupTabAnimator(RectNode face, Image selectedPlate, Image inactiveFrame, RectNode icon, Label caption)
{
    const float YDistance = 6;
    const float IconYDistance = 12;
    const float IconScale = 1.2f;

    /// <summary>
    /// The face is laid out raised and the icon lowered, so an unselected face drops by 6 and a
    /// selected icon climbs by 12.
    /// </summary>
    readonly Vector2 facePosition = face.AnchoredPosition;
    readonly Vector2 iconPosition = icon.AnchoredPosition;
    Tween? motion;

    /// <summary>Without the animation.</summary>
    public void Toggle(bool isActive) => Move(isActive).Complete();

    public void Select() => Move(isActive: true);

    public void Unselect() => Move(isActive: false);

    Tween Move(bool isActive)
    {
        // Targets are measured from the stored positions, so a move cut short here does not shift
        // later ones.
        motion?.Kill();
        return motion = Tween.Sequence(face)
            .Join(face.AnchoredMoveTo(facePosition - new Vector2(0, isActive ? 0 : YDistance), Motion.Quick))
            .Join(icon.AnchoredMoveTo(iconPosition + new Vector2(0, isActive ? IconYDistance : 0), Motion.Quick))
            .Join(icon.ScaleTo(isActive ? IconScale : 1, Motion.Quick))
            .Join(caption.ColorTo(isActive ? Color.White : Palette.Ink, Motion.Quick))
            .Join(selectedPlate.FadeTo(isActive ? 1 : 0, Motion.Quick))
            .Join(inactiveFrame.FadeTo(isActive ? 0 : 1, Motion.Quick));
    }
}
