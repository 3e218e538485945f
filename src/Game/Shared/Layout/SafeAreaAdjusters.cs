namespace Game.Shared.Layout;

/// <summary>Lets a background inside a safe-area frame cover the whole canvas all the same.</summary>
public sealed class BackgroundAdjusterForSafeArea(Image background) : Component
{
    protected override void Awake()
    {
        var (node, parent, index) = (background.Node, background.Node.Parent!, background.Node.SiblingIndex);
        node.SetParent(node.GetInParents<Canvas>()!);
        background.Stretched();
        node.SetParent(parent);
        node.SiblingIndex = index;
    }
}

/// <summary>Shrinks its node by as much as the safe area is lower than the screen.</summary>
public sealed class SafeAreaScaleCorrector : Component
{
    protected override void Awake() => this.Scaled(Host.Screen.SafeArea.Height / Host.Screen.Height);
}
