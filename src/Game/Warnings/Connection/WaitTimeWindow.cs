using Nembra.Style;
using Nembra.Ui;

namespace Game.Warnings.Connection;

/// <summary>Covers the game while a slow connection check is pending.</summary>
public sealed class WaitTimeWindow : Window
{
    [Template("UI/" + nameof(WaitTimeWindow))]
    static WaitTimeWindow Build() => Kit.Modal<WaitTimeWindow>(_ =>
    [
        Stack.Column(
            Gap.Margin,
            Kit.Hero(Kit.Icon(Art.Hourglass, Size.Hero).Swaying(14)),
            Kit.Text("warning_waiting", TextStyles.Button)),
    ]);
}
