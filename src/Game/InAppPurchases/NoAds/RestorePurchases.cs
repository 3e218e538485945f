/*
 * Offers a manual restore in two steps: a link button opens a confirmation window, and only
 * confirming there asks the store to restore. The button switches itself off in Awake, so the
 * window opens only if RestorePurchases is called some other way.
 */
using Game.InAppPurchases.Stores;
using Nembra.Style;
using Nembra.Ui;

namespace Game.InAppPurchases.NoAds;

/// <summary>For stores that restore only on request. Ours restores at every launch, so the button hides itself.</summary>
public sealed class RestorePurchasesButton : Component
{
    [Inject] UiBuilder uiBuilder = null!;

    public static RestorePurchasesButton Build()
    {
        // Created before the link, because the link's handler is a method of this very instance,
        // which is then attached to the link's node.
        var button = new RestorePurchasesButton();
        return Kit.LinkButton("restore_purchases", button.RestorePurchases).As(button);
    }

    public void RestorePurchases() => uiBuilder.CreateWindow<RestorePurchasesConfirmationWindow>();

    protected override void Awake() => this.SetActive(false);
}

public sealed class RestorePurchasesConfirmationWindow : Window
{
    [Inject] IIapStore store = null!;

    public void ConfirmRestorePurchases()
    {
        // Closes straight after the request, without waiting for or showing a result.
        store.RestorePurchases();
        Close();
    }

    [Template("UI/" + nameof(RestorePurchasesConfirmationWindow))]
    static RestorePurchasesConfirmationWindow Build() =>
        Kit.Dialog<RestorePurchasesConfirmationWindow>("restore_purchases_title", window =>
        [
            Kit.Hero(Art.NoAds),
            Kit.Text("restore_purchases_text"),
            Kit.Button("restore_purchases_confirm", window.ConfirmRestorePurchases),
            Kit.CloseButton(window.Close),
        ]);
}
