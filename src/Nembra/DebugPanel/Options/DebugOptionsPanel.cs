/*
 * Builds and fills the options sections of the debug panel, with one subclass for each option
 * kind. A template method calls BuildSection, which makes the column with its reset button; Start
 * later adds one view for each option and gives it the option through Init. A subclass supplies
 * the injected list and the view builder. Options must be in the list before Start, which reads it
 * once.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Options;

/// <summary>Lists the options of one kind above a reset button. With no options it destroys itself.</summary>
public abstract class DebugOptionsPanel<TOption> : Component where TOption : class, IDebugOption
{
    readonly List<DebugOptionView<TOption>> currentOptions = [];
    Button footer = null!;

    protected abstract DebugOptions<TOption> DebugOptions { get; }

    public void Reset() => currentOptions.ForEach(view => view.ResetToDefault());

    protected abstract DebugOptionView<TOption> BuildOptionView();

    /// <summary>
    /// Assigns footer while the column is built, so that Start can move it. The section goes under
    /// the Options tab.
    /// </summary>
    protected Node BuildSection(int priority) => Kit
        .Column(footer = Kit.Button(null, Kit.Label(TextStyles.Button, "Reset"), Reset, Tone.Purple, Size.SmallButton))
        .With(this, new DebugComponent(DebugTabIds.Options, priority))
        .Node;

    protected override void Start()
    {
        // AddOption leaves its list empty, so the section removes itself unless something fills
        // Options directly.
        if (DebugOptions.Options.Count == 0)
        {
            Node.Destroy();
            return;
        }

        foreach (var option in DebugOptions.Options)
        {
            currentOptions.Add(Node.Add(BuildOptionView()));
            currentOptions[^1].Init(option);
        }

        // The button was in the column first, so the views landed after it; this moves it below
        // them.
        footer.Node.SiblingIndex = Node.Children.Count;
    }
}

public sealed class RuntimeOptionsPanel : DebugOptionsPanel<RuntimeOption>
{
    [Inject] RuntimeOptions options = null!;

    protected override DebugOptions<RuntimeOption> DebugOptions => options;

    protected override DebugOptionView<RuntimeOption> BuildOptionView() => RuntimeOptionView.Build();

    [Template(DebugComponent.Folder + "SlidersDebugComponent")]
    static Node Build() => new RuntimeOptionsPanel().BuildSection(priority: 0);
}

public sealed class ToggleOptionsPanel : DebugOptionsPanel<ToggleOption>
{
    [Inject] ToggleOptions options = null!;

    protected override DebugOptions<ToggleOption> DebugOptions => options;

    protected override DebugOptionView<ToggleOption> BuildOptionView() => ToggleOptionView.Build();

    [Template(DebugComponent.Folder + "SwitchesDebugComponent")]
    static Node Build() => new ToggleOptionsPanel().BuildSection(priority: 1);
}

public sealed class InvokableOptionsPanel : DebugOptionsPanel<InvokableOption>
{
    [Inject] InvokableOptions options = null!;

    protected override DebugOptions<InvokableOption> DebugOptions => options;

    protected override DebugOptionView<InvokableOption> BuildOptionView() => InvokableOptionView.Build();

    [Template(DebugComponent.Folder + "ActionsDebugComponent")]
    static Node Build() => new InvokableOptionsPanel().BuildSection(priority: 2);
}
