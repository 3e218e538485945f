/*
 * Offers the frame-rate levels in a debug dropdown. Awake selects the level that matches the
 * host's current rate, and each later choice goes through Select, which writes the new rate to the
 * host.
 */
using Nembra.DebugPanel;
using Nembra.Style;

namespace RavoltGames.Shared.Debug;

/// <summary>Picks the graphics quality. The art is drawn to fit the window, so the frame rate is all that a level sets.</summary>
public sealed class QualitySettingsDropdownSelector : Component
{
    static readonly (string Name, int FrameRate)[] levels = [("Low", 30), ("High", 60)];

    int currentQualityIndex;

    protected override void Awake()
    {
        // A rate that matches no level gives -1, which becomes 0: 60 selects "High", while 120
        // shows "Low" and stays 120 until a choice is made.
        currentQualityIndex = Math.Max(0, Array.FindIndex(levels, level => level.FrameRate == Host.TargetFrameRate));
        var dropdownList = Node.Require<Dropdown>();
        dropdownList.SetOptions(levels.Select(level => level.Name), currentQualityIndex);
        dropdownList.ValueChanged += Select;
    }

    void Select(int index)
    {
        Log.Info("<color=green>Changing quality settings: </color>"
            + $"from: \"{levels[currentQualityIndex].Name}\"({currentQualityIndex}) to: \"{levels[index].Name}\"({index})");
        Host.TargetFrameRate = levels[index].FrameRate;
        // Updated last, because the log line above still needs the previous level.
        currentQualityIndex = index;
    }

    [Template(DebugComponent.Folder + "QualityDebugComponent")]
    static Dropdown Build() =>
        Kit.Dropdown().With(new QualitySettingsDropdownSelector(), new DebugComponent(DebugTabIds.Device, priority: 1));
}
