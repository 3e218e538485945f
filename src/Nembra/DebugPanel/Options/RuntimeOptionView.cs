/*
 * Shows a numeric option as a slider between its limits, with the name and current value above;
 * after Init, slider changes go through OnValueChanged to the option and the value label.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Options;

public sealed class RuntimeOptionView : DebugOptionView<RuntimeOption>
{
    readonly Slider slider = Kit.Slider(Size.Content - 2 * Size.Icon);
    readonly Label optionValue = Kit.Label(TextStyles.Item.Aligned(Anchor.Right));
    readonly Label min = Kit.Label(TextStyles.Caption.Aligned(Anchor.Left)).Wide(Size.Icon);
    readonly Label max = Kit.Label(TextStyles.Caption.Aligned(Anchor.Right)).Wide(Size.Icon);

    public static RuntimeOptionView Build()
    {
        var view = new RuntimeOptionView();
        return Stack.Column(
            Gap.Tight,
            view.OptionNameText.Holding(view.optionValue),
            Stack.Row(Size.Glyph / 2, view.min, view.slider, view.max)).As(view);
    }

    public override void Init(RuntimeOption option)
    {
        base.Init(option);
        (min.Text, max.Text) = ($"{option.Min:F}", $"{option.Max:F}");
        slider.SetRange(option.Min, option.Max);
        slider.Value = option.Value;
        // Subscribed after the value is set, so the call below is what fills the label; it also
        // sends the value through UpdateWith again.
        slider.ValueChanged += OnValueChanged;
        OnValueChanged(option.Value);
    }

    /// <summary>
    /// Relies on the slider's ValueChanged to carry the default to the option and the label.
    /// </summary>
    public override void ResetToDefault() => slider.Value = Option.Default;

    void OnValueChanged(float value)
    {
        Option.UpdateWith(value);
        optionValue.Text = $"{value:F2}";
    }
}
