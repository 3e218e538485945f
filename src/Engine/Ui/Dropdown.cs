namespace Engine.Ui;

/// <summary>One line of an open dropdown, as its list is to show it.</summary>
public sealed record DropdownEntry(string Text, bool IsSelected, Action Choose);

/// <summary>A button that shows one of several texts, and opens a list of them all over everything on its canvas.</summary>
public sealed class Dropdown : Button
{
    readonly Label caption;
    readonly Func<IEnumerable<DropdownEntry>, ISceneItem> buildList;
    Node? cover;
    int value;

    public Dropdown(Label caption, Func<IEnumerable<DropdownEntry>, ISceneItem> buildList)
    {
        (this.caption, this.buildList) = (caption, buildList);
        Clicked += Open;
    }

    /// <summary><see cref="Value"/> changed, by a choice or by code.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var old = this.value;
            Select(value);
            if (this.value != old)
                ValueChanged?.Invoke(this.value);
        }
    }

    public bool IsOpen => cover is not null;

    /// <summary>Replaces the options and the choice, without raising <see cref="ValueChanged"/>.</summary>
    public void SetOptions(IEnumerable<string> options, int selected = 0)
    {
        Close();
        Options = [.. options];
        Select(selected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Select(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    void Open()
    {
        if (IsOpen || Node.GetInParents<Canvas>() is not { } canvas)
            return;

        var list = buildList(
            Options.Select((text, index) => new DropdownEntry(text, index == value, () => Choose(index)))).Rect();
        var outside = Image.Create(Color.Clear).Stretched().Blocking().As(new Button()).Also(button => button.Clicked += Close);
        cover = canvas.Node.Add(new RectNode().Stretched().Sorted(SortingOrderOf(Node)).Holding(outside, list));

        // Below the button where there is room, and otherwise as far down as the canvas allows.
        var foot = cover.ToLocal(Node.ToWorld(RectNode.Rect.Center with { Y = RectNode.Rect.Min.Y }));
        list.CenteredOn(Anchor.Center, foot.X, Math.Max(foot.Y, list.Size.Y - Canvas.Size.Y / 2) - list.Size.Y / 2);
    }

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close()
    {
        cover?.Destroy();
        cover = null;
    }

    static int SortingOrderOf(Node? node) => node is null ? 0 : node.SortingOrder ?? SortingOrderOf(node.Parent);
}
