/*
 * Stages the debug panel's tabs over a running game. Open launches the game, fills the three
 * option lists, creates the panel and waits for it to rest; each shot then only clicks to its tab.
 */
using Nembra.DebugPanel;
using Nembra.DebugPanel.Options;

namespace Playtest.Gallery.Shots;

sealed class DebugPanelShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("DebugPanel_options", player => Open(player)),
        new("DebugPanel_game", player => Open(player).Click(DebugTabIds.Game).Step(2)),
        new("DebugPanel_device", player => Open(player).Click(DebugTabIds.Device).Click("None")),
    ];

    // The game declines every option, so these are put into the lists by hand.
    static Player Open(Player player)
    {
        player.AtLevel(7).Launch();
        Offer(player.Resolve<RuntimeOptions>(), new() { Name = "Time Scale", Max = 3, Default = 1 });
        Offer(player.Resolve<RuntimeOptions>(), new() { Name = "Panel alpha", Min = 0.01f, Max = 1, Default = 1 });
        Offer(player.Resolve<ToggleOptions>(), new() { Name = "Visible debug button", Default = true });
        Offer(player.Resolve<ToggleOptions>(), new() { Name = "Enable saves" });
        Offer(player.Resolve<InvokableOptions>(), new() { Name = "Ads", InvocationsList = [new("Open the debugger", null)] });
        // The panel is created last, so that the lists are already filled when it is built.
        player.Resolve<IDebugPanelFactory>().Create();
        return player.WaitUntilStill();
    }

    /// <summary>
    /// The list's type fixes T, which lets the callers write a bare new(). Init runs before the
    /// option joins the list, as nothing else here prepares an option added by hand.
    /// </summary>
    static void Offer<T>(DebugOptions<T> list, T option) where T : IDebugOption
    {
        option.Init();
        list.Options.Add(option);
    }
}
