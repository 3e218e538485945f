namespace Game.Shared.Layout;

/// <summary>A designer's aid: shows one sample text at a time, in either of two fonts.</summary>
public sealed class FontTest(IReadOnlyList<Label> texts, IReadOnlyList<Button> buttons, Font firstFont, Font secondFont)
    : Component
{
    bool fontFlag;

    public void SetActive(int index)
    {
        for (var i = 0; i < texts.Count; i++)
            texts[i].SetActive(i == index);
    }

    public void SwitchFont()
    {
        fontFlag = !fontFlag;
        foreach (var text in texts)
            text.Font = fontFlag ? secondFont : firstFont;
    }

    protected override void Awake()
    {
        foreach (var index in Enumerable.Range(0, texts.Count))
            buttons[index].Clicked += () => SetActive(index);
    }
}
