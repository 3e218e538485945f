/*
 * Builds a panel with a fixed number of tabs and one shared page. On start it finds the section
 * templates by path, sorts them and hands them out to tabs by id, then opens the tab used last.
 * Activating a tab redraws the tab row, refills the page and stores the index for the next
 * opening.
 */
using Nembra.Style;

namespace Nembra.DebugPanel;

/// <summary>The developers' overlay: tabs of the sections that features put in <see cref="DebugComponent.Folder"/>.</summary>
public sealed class DebugPanel(List<DebugTab> tabs, DebugPage debugPage) : DebugViewParameter<float>
{
    public const string TemplatePath = "Debug Panel";

    [Inject] DebugPanelAlphaController alphaController = null!;
    [Inject] DebugTabSettings tabSettings = null!;
    [Inject] LastTabIndexProvider lastTabIndex = null!;

    public override void ApplyValue(float value) => Node.Require<CanvasGroup>().Alpha = value;

    public void Close() => Node.Destroy();

    protected override void Start()
    {
        var ids = tabSettings.Ids;
        // Builds each template once just to read its mark; DebugPage builds it again for display.
        // The sort is stable, so sections of equal priority keep the order of Paths.
        var sections = Host.Templates.Paths
            .Where(path => path.StartsWith(DebugComponent.Folder, StringComparison.Ordinal))
            .Select(path => (Path: path, Mark: Host.Templates.Build(path).Require<DebugComponent>()))
            .OrderBy(section => section.Mark.Priority)
            .ToList();

        // Zip stops at the shorter list, so tabs beyond the configured ids get no label text or
        // click handler here.
        foreach (var (tab, id) in tabs.Zip(ids))
        {
            tab.TabLabel.Text = id;
            tab.Sections.AddRange(from it in sections where it.Mark.TabId == id && it.Mark.NeedToShow select it.Path);
            tab.TabButton.Clicked += () => Activate(tab);
        }

        // Sections whose id matches no configured tab land in the last one, without regard to
        // NeedToShow.
        tabs[^1].Sections.AddRange(from it in sections where !ids.Contains(it.Mark.TabId) select it.Path);
        // Must follow the distribution, because Activate shows the sections at once. A stored
        // index outside the list falls back to the first tab.
        Activate(tabs.ElementAtOrDefault(lastTabIndex.GetLastIndex()) ?? tabs[0]);
        alphaController.SetInstance(this);
    }

    void Activate(DebugTab current)
    {
        tabs.ForEach(tab => tab.DrawActive(tab == current));
        debugPage.Show(current.Sections);
        lastTabIndex.SetLastIndex(tabs.IndexOf(current));
    }

    [Template(TemplatePath)]
    static DebugPanel Build()
    {
        // Makes the largest allowed number of tabs, since the configured ids are not read until
        // Start.
        List<DebugTab> tabs = [.. Enumerable.Range(0, DebugTabSettings.MaxSize).Select(_ => DebugTab.Build())];
        var page = DebugPage.Build();
        // Created before its contents because the close button needs the panel's Close method.
        var panel = new RectNode().Stretched().With(new CanvasGroup()).As(new DebugPanel(tabs, page));
        return panel.Holding(
            Kit.Dimmer().Blocking(),
            Kit.Panel(
                Kit.Title(Kit.Label(TextStyles.Title, "Debug")),
                Stack.Row(Gap.Tight, tabs),
                page,
                Kit.CloseButton(panel.Close)));
    }

    public sealed class Factory(Templates templates)
    {
        public DebugPanel Create(Component parent) => parent.Node.Add(templates.Build(TemplatePath)).Require<DebugPanel>();
    }
}
