using Game.Shared.Layout;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Tools.Providers;
using RavoltGames.Ui.Confetti;

namespace Game.Shared.Results;

/// <summary>A window that celebrates: it throws confetti once it has opened.</summary>
public abstract class BaseCompletedWindow : Window
{
    const string ConfettiLayerName = "Confetti";

    static readonly ConfettiColor[] colors = Array.ConvertAll(
        [Tone.Green.Face, Tone.Red.Face, Tone.Blue.Face, Tone.Pink.Face, Palette.Gold],
        color => new ConfettiColor(color, color.Darker(0.2f)));

    static readonly Vector2[] burstPoints = [new(-500, 620), new(500, 620)];

    [Inject] IProvider<MainCanvasProvider> mainCanvasProvider = null!;

    protected override void OnWindowOpened()
    {
        base.OnWindowOpened();
        var confettiEffectGUI = Node.Attach(new ConfettiEffectGUI
        {
            CanvasGUI = ConfettiLayer(),
            ConfettiCount = 30,
            Colors = colors,
            TerminalVelocityMin = 9,
            TerminalVelocityMax = 15,
        });
        foreach (var point in burstPoints)
            confettiEffectGUI.StartConfetti(RectNode.ToWorld(point));
    }

    // The pieces outlive the window, so they fall on the main canvas, in a layer of their own that lets them fly past its
    // edges in a window of another shape.
    Node? ConfettiLayer()
    {
        if (mainCanvasProvider.Instance?.MainCanvas.Node is not { } canvas)
            return null;
        return canvas.Children.FirstOrDefault(child => child.Name == ConfettiLayerName)
            ?? canvas.Add(Kit.Spilling().Named(ConfettiLayerName));
    }
}
