using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>The tap target. It is wider than the glass and reaches up to the lifted cube, so that a near miss counts.</summary>
public sealed class BottleCollider(BoxCollider box) : Component
{
    const float Width = 2;
    const float ReachBelow = 0.8f;
    const float ReachAbove = 2.1f;

    [Inject] SortLayersProvider layers = null!;

    public bool TakesTaps => box.IsEnabled;

    public void Enable() => box.IsEnabled = true;

    public void Disable() => box.IsEnabled = false;

    public void Rescale(int slots)
    {
        var top = slots - 1 + ReachAbove;
        box.Size = new Vector3(Width, 1, top + ReachBelow);
        box.Center = new Vector3(0, 0, (top - ReachBelow) / 2);
    }

    protected override void Awake() => Node.Layer = layers.BottleLayer;
}
