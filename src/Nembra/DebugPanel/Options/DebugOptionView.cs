/*
 * Holds the option and the name label that the views of the option kinds share; Option is null
 * until Init has run, so nothing may read it earlier.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Options;

public abstract class DebugOptionView<TOption> : Component where TOption : class, IDebugOption
{
    protected TOption Option { get; private set; } = null!;

    protected Label OptionNameText { get; } = Kit.Label(TextStyles.Item.Aligned(Anchor.Left));

    public abstract void ResetToDefault();

    /// <summary>An override calls this first.</summary>
    public virtual void Init(TOption option)
    {
        Option = option;
        OptionNameText.Text = option.Name;
    }
}
