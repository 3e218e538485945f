using Game.Shared.Levels;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.Tutorial;
using Nembra.Ui;

namespace Game.Shared.Pause;

/// <summary>
/// Leaves the profile window for the shop. It is shut until the level of the shop's tutorial, and while it is shut its
/// look gives it the grey plate, the inactive background, in place of its own.
/// </summary>
public sealed class PauseWindowShopButton : OpenShopButton
{
    [Inject] IShopTutorialAvailability shopTutorialAvailability = null!;
    [Inject] ILevelProvider levelProvider = null!;

    public void TryHide() =>
        Button.IsInteractable = !shopTutorialAvailability.MustBeShownInFuture(levelProvider.CurrentLevelNumber);

    protected override void Awake()
    {
        base.Awake();
        TryHide();
    }

    protected override void Open() => Node.GetInParents<ProfileWindowAnimator>()!.PartlyDisappear().OnComplete(() =>
    {
        base.Open();
        Node.GetInParents<Window>()!.Close();
    });
}
