namespace Game.SortGame.TopPanel;

/// <summary>One place of the top panel. It remembers where its button belongs.</summary>
public sealed class MainScreenButtonPlaceholder : Component
{
    Node? button;
    Vector3? defaultPosition;

    public async Task SetupButton(ISceneItem newButton)
    {
        button = Node.Add(newButton).Node;
        await Clock.NextFrame();
        defaultPosition = button.Position;
    }

    public void ModifyPosition(Vector3 modifiedPosition) => button?.Position = modifiedPosition;

    public void ResetPosition()
    {
        if (defaultPosition is { } position)
            ModifyPosition(position);
    }
}
