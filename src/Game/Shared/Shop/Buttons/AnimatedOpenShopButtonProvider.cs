namespace Game.Shared.Shop.Buttons;

/// <summary>Lets rewards and tutorials find the shop button that is on screen.</summary>
public sealed class AnimatedOpenShopButtonProvider
{
    readonly List<AnimatedOpenShopButton> instances = [];

    public void RegisterInstance(AnimatedOpenShopButton button) => instances.Add(button);

    public void RemoveInstance(AnimatedOpenShopButton button) => instances.Remove(button);

    /// <summary>The newest one, if there is any.</summary>
    public AnimatedOpenShopButton? TryGetInstance() => instances.LastOrDefault();
}
