/*
 * Shows three debug values of the purchases save and writes each edit back at once. Build creates
 * the controls, Awake fills them from the save and only then subscribes to their changes, and each
 * handler passes through Store, which logs the change and saves.
 */
using Game.InAppPurchases.Saves;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.InAppPurchases.Views;

/// <summary>The debug panel's entry for the three debug values of the purchases save.</summary>
public sealed class IapsDebugPanel : Component
{
    [Inject] InAppPurchasesSaver saver = null!;
    TextField noAdsId = null!;
    Toggle fullCheck = null!;
    Toggle showAnyway = null!;

    [Template(DebugComponent.Folder + nameof(IapsDebugPanel))]
    public static IapsDebugPanel Build()
    {
        var panel = new IapsDebugPanel();
        return Kit.Column(
            panel.noAdsId = Kit.TextArea("debug_no_ads_id", Size.Icon),
            Line("Use full check", panel.fullCheck = Kit.Switch()),
            Line("Show IAPs anyway", panel.showAnyway = Kit.Switch())).With(new DebugComponent(DebugTabIds.Game)).As(panel);
    }

    /// <summary>
    /// The assignment sits inside the interpolated string, which is evaluated before Store runs, so
    /// the save already holds the new value when it is written. The two toggles' handlers work the
    /// same way.
    /// </summary>
    public void UpdateNoAdsId() => Store($"DebugNoAdsId = {saver.SaveData.DebugNoAdsId = noAdsId.Text}");

    public void ToggleSimpleCheck(bool isChecked) => Store($"UseFullCheckDebug = {saver.SaveData.UseFullCheckDebug = isChecked}");

    public void ToggleAlwaysCheck(bool isChecked) =>
        Store($"ShowIapsAnywayDebug = {saver.SaveData.ShowIapsAnywayDebug = isChecked}");

    protected override void Awake()
    {
        var save = saver.SaveData;
        // A missing id is shown as empty text; the save itself keeps its null until the field is
        // edited.
        noAdsId.Text = save.DebugNoAdsId ?? "";
        fullCheck.SetWithoutNotify(save.UseFullCheckDebug);
        showAnyway.SetWithoutNotify(save.ShowIapsAnywayDebug);
        Log.Info($"[IAP] DebugNoAdsId = {save.DebugNoAdsId}, UseFullCheckDebug = {save.UseFullCheckDebug}, "
            + $"ShowIapsAnywayDebug = {save.ShowIapsAnywayDebug}");

        // Subscribed after the fields are filled, so that opening the panel does not count as an
        // edit and trigger a save.
        noAdsId.TextChanged += _ => UpdateNoAdsId();
        fullCheck.ValueChanged += ToggleSimpleCheck;
        showAnyway.ValueChanged += ToggleAlwaysCheck;
    }

    static Stack Line(string caption, Toggle toggle) =>
        Kit.Row(Kit.Label(TextStyles.Item.Aligned(Anchor.Left), caption).Wide(Size.Content - Size.Tile), toggle);

    void Store(string change)
    {
        Log.Info($"[IAP] {change}");
        saver.Save();
    }
}
