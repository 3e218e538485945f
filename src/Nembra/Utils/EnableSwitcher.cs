namespace Nembra.Utils;

/// <summary>Shows and hides some objects when the button on its node is clicked, and remembers the choice.</summary>
public sealed class EnableSwitcher(string id, params IReadOnlyList<ISceneItem> listToSwitch) : Component
{
    /// <summary>Hides the objects and the switcher itself, since this is a release build.</summary>
    public bool OnlyInDebug { get; init; }

    protected override void Start()
    {
        if (OnlyInDebug)
        {
            Switch(false);
            this.SetActive(false);
        }
        else if (listToSwitch.Count > 0)
        {
            var isEnabled = new PrefsStoredValue<bool>("Switcher" + id, Switch, true);
            Node.Require<Button>().Clicked += () => isEnabled.Value = !listToSwitch[0].Node.IsActive;
        }
    }

    void Switch(bool isActive)
    {
        foreach (var item in listToSwitch)
            item.SetActive(isActive);
    }
}
