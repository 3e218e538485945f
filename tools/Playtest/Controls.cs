using Game.SortGame.Bottles;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace Playtest;

/// <summary>
/// What a player can tell about a control by looking: where it is, what it says, and whether a click would reach it.
/// </summary>
public static class Controls
{
    /// <summary>Every active node that answers the pointer, in tree order.</summary>
    public static IEnumerable<Node> All(Host host) =>
        host.Scenes.FindAll<Component>().Where(IsControl).Select(control => control.Node).Distinct();

    /// <summary>
    /// The control on the item's node, or the first below it, or the one that it is part of; else the node itself.
    /// </summary>
    public static Node Inside(ISceneItem item) =>
        ((item is Bottle bottle ? bottle.Node.GetInChildren<BoxCollider>() : null)
            ?? item.Node.AllInChildren<Component>().Find(IsControl)
            ?? item.Node.GetInParents<Button>())?.Node ?? item.Node;

    /// <summary>The controls with this caption, but not a list or a card that merely holds one of them.</summary>
    public static IEnumerable<Node> Called(Host host, string caption)
    {
        var called = All(host).Where(control => control.IsCalled(caption)).ToList();
        return called.Where(outer => !called.Exists(inner => inner != outer && inner.IsUnder(outer)));
    }

    public static bool IsCalled(this Node control, string caption) => control.Name == caption
        || control.AllInChildren<LocalizedText>().Exists(text => text.Key == caption)
        || control.AllInChildren<Label>().Exists(label => label.Text == caption);

    public static bool Shows(this Node control, Sprite sprite) =>
        control.AllInChildren<Image>().Exists(image => image.Sprite?.Path == sprite.Path);

    /// <summary>Whether it is part of an outside service's screen, such as a full-screen ad or the store's dialog.</summary>
    public static bool IsOfSystem(this Node node) => OrderOf(node) >= Layers.System;

    /// <summary>Whether it is part of a banner or a card that an outside service lays over every window.</summary>
    public static bool IsOverlaid(this Node node) => OrderOf(node) is Layers.System - 1 or Layers.System - 2;

    /// <summary>Names a node for a message: the window it is in, and its own name or caption.</summary>
    public static string Path(this Node node) =>
        $"{node.GetInParents<Window>()?.ToString() ?? node.Scene?.Name}/"
        + (node.Name.Length > 0 ? node.Name : node.GetInChildren<Label>()?.Text
            ?? node.Components.LastOrDefault()?.GetType().Name);

    /// <summary>The middle of what is drawn for the node.</summary>
    public static Vector2 ScreenPoint(this Node node) => Host.Current.Camera.WorldToScreen(
        node.Get<BoxCollider>()?.Bounds.Center ?? (node as RectNode)?.WorldBounds.Center ?? node.Position);

    /// <summary>Why a click on the middle of a control would not work, or null if it would.</summary>
    public static string? Obstacle(this Node control)
    {
        if (!control.IsActiveInHierarchy)
            return "it is not showing";
        var host = control.Scene!.Host;
        host.MakeCurrent();
        var point = control.ScreenPoint();
        if (!host.Screen.SafeArea.Contains(point))
            return "it is off the screen";

        var hit = host.Pointer.HitTest(point)?.Node;
        if (hit is not null && !hit.IsUnder(control))
            return control.IsUnder(hit) ? "it takes no presses" : $"it is covered by {hit.Path()}";
        if (control.Get<BoxCollider>() is { } collider)
            return host.Camera.Raycast(point, control.Layer) == collider ? null : "its collider is not hit";
        if (hit is null)
            return "it takes no presses";

        var handler = Pointer.HandlerOf<IClickHandler>(hit) is { } clicked && clicked.IsUnder(control)
            ? clicked
            : Pointer.HandlerOf<IPressHandler>(hit);
        if (handler?.IsUnder(control) != true || handler.Get<Button>() is { IsInteractable: false })
            return "it is switched off";
        return Opacity(control) > 0.05f ? null : "it is invisible";
    }

    // A window handles clicks only so as to swallow them, and a scroll view handles presses only so as to stop.
    static bool IsControl(Component component) =>
        component is (IClickHandler or IPressHandler or BoxCollider) and not (UiElement or ScrollView);

    static int OrderOf(Node? node) => node is null ? 0 : node.SortingOrder ?? OrderOf(node.Parent);

    static float Opacity(Node? node) =>
        node is null ? 1 : (node.Get<CanvasGroup>() is { IsEnabled: true } group ? group.Alpha : 1) * Opacity(node.Parent);
}
