using RavoltGames.Input;

namespace RavoltGames.Tools.Components;

/// <summary>A button for a sprite in the world: it is clicked by a tap on its collider.</summary>
public sealed class SpriteRendererButton(BoxCollider clickableArea) : Component
{
    [Inject] IInputProvider inputProvider = null!;

    public event Action? OnClick;

    public bool InputEnabled { get; set; } = true;

    protected override void Start() => inputProvider.OnTap += OnTap;

    protected override void OnDestroy() => inputProvider.OnTap -= OnTap;

    void OnTap(Vector2 screenPoint)
    {
        if (InputEnabled && Host.Camera.Raycast(screenPoint, clickableArea.Node.Layer) == clickableArea)
            OnClick?.Invoke();
    }
}
