/*
 * Shows an invokable option as its name above a column of buttons, one for each invocation in list
 * order; Init adds the buttons, so a second call would add them again.
 */
using Nembra.Style;

namespace Nembra.DebugPanel.Options;

public sealed class InvokableOptionView : DebugOptionView<InvokableOption>
{
    public static InvokableOptionView Build()
    {
        var view = new InvokableOptionView();
        return Stack.Column(Gap.Tight, view.OptionNameText).As(view);
    }

    public override void Init(InvokableOption option)
    {
        base.Init(option);
        foreach (var invocation in option.InvocationsList)
            Node.Add(NamedButton.Build()).InitWith(invocation.Name, invocation.OnInvoked);
    }

    /// <summary>
    /// Actions hold no value, so the panel's reset leaves them alone.
    /// </summary>
    public override void ResetToDefault()
    {
    }
}

public sealed class NamedButton(Button button) : Component
{
    public static NamedButton Build()
    {
        var button = Kit.Button(
            null, Kit.Label(TextStyles.Button), tone: Tone.Blue, size: Size.SmallButton with { X = Size.Content });
        return button.As(new NamedButton(button));
    }

    public void InitWith(string name, Action? callback)
    {
        button.Caption().Text = name;
        // A null callback leaves Clicked as it was.
        button.Clicked += callback;
    }
}
