using System.Globalization;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.Shared.Debugging;

/// <summary>
/// The pieces of the game's sections of the debug panel. Their texts are for developers and are not translated.
/// </summary>
static class DebugKit
{
    public static T Section<T>(T entry, int priority, params IEnumerable<ISceneItem> content) where T : Component =>
        Kit.Column(content).With(new DebugComponent(DebugTabIds.Game, priority)).As(entry);

    public static Label Text(string text = "") =>
        Kit.Label(TextStyles.Caption.Aligned(Anchor.TopLeft) with { Color = Palette.Ink }, text);

    public static Button Action(string caption, Action onClick) =>
        Kit.Button(
            null, Kit.Label(TextStyles.Button, caption), onClick, Tone.Blue, Size.SmallButton with { X = Size.Tile + Gap.Wide });

    public static Stack Switch(string caption, Toggle toggle) => Kit.Row(Text(caption).Wide(Size.Button.X + Size.Icon), toggle);

    public static TextField Input(string name) => Kit.TextArea("", Size.Icon + Gap.Tight).Wide(Size.Button.X).Named(name);

    /// <summary>The number in a field, raised to at least 1; null if it holds none.</summary>
    public static int? PositiveNumber(this TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? Math.Max(1, number) : null;
}
