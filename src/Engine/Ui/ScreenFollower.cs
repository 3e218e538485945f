namespace Engine.Ui;

/// <summary>A component that places its node anew whenever the window changes size, while it is enabled.</summary>
public abstract class ScreenFollower : Component
{
    // Kept, so that a node taken out of its scene still leaves the screen it listened to.
    Screen? screen;

    protected override void OnEnable()
    {
        screen = Host.Screen;
        screen.Resized += Follow;
        Follow();
    }

    protected override void OnDisable()
    {
        if (screen is not null)
            screen.Resized -= Follow;
    }

    /// <summary>Places the node for the screen's present size.</summary>
    protected abstract void Follow(Screen screen);

    void Follow()
    {
        if (screen is not null)
            Follow(screen);
    }
}
