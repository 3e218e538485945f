using Platform.Device;

namespace Nembra.Localization;

/// <summary>Keeps the <see cref="Label"/> of its node showing one key in the current language.</summary>
public sealed class LocalizedText(string key = "", string? parameter = null) : Component
{
    [Inject] LocalizationSettings settings = null!;

    // Null while the template is dormant, when a key may already be set.
    [Inject] L10n? l10n = null;
    int fontIndex;

    public string Key => key;

    public Label Label => Node.Require<Label>();

    public void SetKey(string newKey)
    {
        key = newKey;
        Render();
    }

    /// <summary>The text's one argument. Plural forms and <c>\n</c> are resolved only in a text that has one.</summary>
    public void SetParameter(string? newParameter)
    {
        parameter = newParameter;
        Render();
    }

    public void Clear() => Label.Text = "";

    protected override void Awake()
    {
        fontIndex = Math.Max(0, settings.Items[0].Fonts.ToList().IndexOf(Label.Font));
        Listen<LocalizationSwitched>(signal => Show(signal.SystemLanguage));
    }

    protected override void Start() => StartRoutine(ShowWhenReady());

    IEnumerable<Wait> ShowWhenReady()
    {
        if (!l10n!.IsReady)
            yield return Wait.Until(() => l10n.IsReady);
        Show(l10n.Current);
    }

    void Show(SystemLanguage language)
    {
        Render();
        if (settings.ItemOf(language) is { Fonts: { Count: > 0 } fonts })
            Label.Font = fonts[language == L10n.DefaultLanguage ? Math.Min(fontIndex, fonts.Count - 1) : 0];
    }

    void Render()
    {
        if (l10n is { IsReady: true })
            Label.Text = string.IsNullOrEmpty(parameter) ? l10n.Localize(key) : l10n.Localize(key, parameter);
    }
}
