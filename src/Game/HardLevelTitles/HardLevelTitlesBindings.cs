using Nembra.Commands;

namespace Game.HardLevelTitles;

/// <summary>The hard level's title and its settings, which the root module binds among its own.</summary>
public static class HardLevelTitlesBindings
{
    public static void BindServices(Container container) => container.BindInterfacesAndSelf<HardLevelTitle>();

    public static void BindSettings(Container container) =>
        container.Bind<HardLevelTitlesSettings>().FromResourceSettings("Settings/HardLevelTitles");
}
