/*
 * Shows a toggle option as its name beside a switch whose changes go straight to the option.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Options;

public sealed class ToggleOptionView : DebugOptionView<ToggleOption>
{
    readonly Toggle toggle = Kit.Switch();

    public static ToggleOptionView Build()
    {
        var view = new ToggleOptionView();
        return Stack.Row(0, view.OptionNameText.Wide(Size.Content - view.toggle.RectNode.Size.X), view.toggle).As(view);
    }

    public override void Init(ToggleOption option)
    {
        base.Init(option);
        // Set before subscribing, so showing the stored value does not save it again.
        toggle.IsOn = option.Value;
        toggle.ValueChanged += option.UpdateWith;
    }

    public override void ResetToDefault() => toggle.IsOn = Option.Default;
}
