/*
 * Wraps text in a colour tag, with the named helpers passing fixed colours to ToColor.
 */
namespace RavoltGames.Tools;

/// <summary>Colour markup for log lines.</summary>
public static class StringLogExtensions
{
    /// <summary>
    /// Channels are expected from 0 to 1 and are cut, not rounded, to two hex digits: 0.5 gives
    /// 127.5 and so 7F.
    /// </summary>
    public static string ToColor(this string text, Color color) =>
        $"<color=#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}>{text}</color>";

    public static string ToRed(this string text) => text.ToColor(Color.Hex(0xFF0000));

    public static string ToGreen(this string text) => text.ToColor(Color.Hex(0x00FF00));

    public static string ToBlue(this string text) => text.ToColor(Color.Hex(0x0000FF));

    public static string ToCyan(this string text) => text.ToColor(Color.Hex(0x00FFFF));

    public static string ToMagenta(this string text) => text.ToColor(Color.Hex(0xFF00FF));

    public static string ToYellow(this string text) => text.ToColor(Color.Hex(0xFFEB04));
}
