using Nembra.Style;

namespace Nembra.DebugPanel.Validation;

/// <summary>Throbs on the debug button while a module is not valid, and has the panel open on the tab that says why.</summary>
public sealed class ValidationIndicator(Button debugButton) : Component
{
    const int ValidationTab = 3;
    const float ScaleAmount = 0.25f;

    [Inject] IDebugModuleVerifier verifier = null!;
    [Inject] LastTabIndexProvider lastTabIndex = null!;

    protected override void Start()
    {
        if (verifier.AreModulesValid)
        {
            Hide();
            return;
        }

        lastTabIndex.SetLastIndex(ValidationTab);
        debugButton.Clicked += Hide;
        this.ScaleTo(ScaleAmount, Motion.Normal).Relative().Yoyo();
    }

    void Hide() => this.SetActive(false);
}
