using Nembra.Style;
using Nembra.Ui;

namespace Game.Warnings.Connection;

/// <summary>Covers the game while a slow connection check is pending.</summary>
public sealed class WaitTimeWindow : Window
{
    [Template("UI/" + nameof(WaitTimeWindow))]
    static WaitTimeWindow Build() => Kit.Waiting<WaitTimeWindow>("warning_waiting");
}
