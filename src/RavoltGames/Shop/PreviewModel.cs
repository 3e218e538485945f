namespace RavoltGames.Shop;

/// <summary>Marks a model of an item that is made to be shown within the UI.</summary>
public sealed class PreviewModel : Component;

public sealed class PreviewModelFactory
{
    const string UiLayer = "UI";

    public PreviewModel Create(Func<PreviewModel> template, Node parent)
    {
        var model = parent.Add(template());
        MoveToUiLayer(model.Node);
        return model;
    }

    static void MoveToUiLayer(Node node)
    {
        node.Layer = UiLayer;
        foreach (var child in node.Children)
            MoveToUiLayer(child);
    }
}

public sealed record Item<T>(string Id, Func<T> Template, Func<PreviewModel> PreviewModel);

/// <summary>The builders of items that are objects in the world, and of their previews, by id.</summary>
public class ItemSettings<T>(IReadOnlyList<Item<T>> items)
{
    public bool HasItem(string id) => items.Any(item => item.Id == id);

    public Item<T> GetItem(string id) => items.First(item => item.Id == id);

    public Func<T> GetTemplate(string id) => GetItem(id).Template;

    public Func<PreviewModel> GetPreviewModel(string id) => GetItem(id).PreviewModel;
}
