using Nembra.DebugPanel.Validation;
using Nembra.Style;

namespace Nembra.DebugPanel;

/// <summary>Opens the debug panel. In the game it destroys itself as it wakes, which keeps the panel shut.</summary>
public sealed class DebugButton(bool isKept) : DebugViewParameter<bool>
{
    [Inject] IDebugPanelFactory debugPanelFactory = null!;
    [Inject] DebugButtonVisibilityController visibilityController = null!;
    DebugPanel? panel;

    /// <param name="isKept">Lets the button live, for a developer's own run.</param>
    public static DebugButton Build(bool isKept = false)
    {
        var self = new DebugButton(isKept);
        var button = Kit.RoundButton(Glyph.Gear, Tone.Grey, self.ShowDebugPanel);
        return button
            .Holding(Kit.Badge(Kit.Icon(Glyph.Warning)).With(new ValidationIndicator(button)))
            .With(new CanvasGroup())
            .As(self);
    }

    public override void ApplyValue(bool value) => Node.Require<CanvasGroup>().Alpha = value ? 1 : 0;

    public void ShowDebugPanel()
    {
        if (!panel.Exists())
            panel = debugPanelFactory.Create();
    }

    protected override void Awake()
    {
        if (!isKept)
            Node.Inactive().Destroy();
    }

    protected override void Start() => visibilityController.SetInstance(this);
}
