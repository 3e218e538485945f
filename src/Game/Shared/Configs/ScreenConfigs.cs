/*
 * Holds settings for the top panel's buttons, the congratulation texts and the levels titled as
 * hard. The records are plain data, except that the button layout also checks itself through
 * FindFault.
 */
using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>Which placeholder of the top panel receives each button.</summary>
public sealed class MainScreenButtonsConfig : ICheckedConfig
{
    [InRange(0, 10)]
    public int SettingsIndex { get; set; }

    [InRange(0, 10)]
    public int RestartIndex { get; set; }

    [InRange(0, 10)]
    public int BulbIndex { get; set; }

    [InRange(0, 10)]
    public int UndoIndex { get; set; }

    [InRange(0, 10)]
    public int ShopIndex { get; set; }

    /// <summary>
    /// Returns null for a usable layout and a message otherwise. The bound is the number of
    /// buttons, five, so it is tighter than the attributes: an index of 4 passes, while 5 satisfies
    /// InRange but is reported here.
    /// </summary>
    public string? FindFault()
    {
        int[] places = [SettingsIndex, RestartIndex, BulbIndex, UndoIndex, ShopIndex];
        return places.All(place => place >= 0 && place < places.Length) ? null : "A button has no place in the top panel";
    }
}

public sealed class GameElementsPresenceConfig
{
    /// <summary>Carried in the file; not read.</summary>
    public bool SkipButtonEnabled { get; set; }
}

public sealed class RandomCongratulationsConfig
{
    /// <summary>Localization keys.</summary>
    public List<string> CongratulationsIds { get; set; } = [];
}

/// <summary>Which levels are announced as hard.</summary>
public sealed class HardLevelsSetupConfig
{
    public ModeHardLevelTitleConfig SortConfig { get; set; } = new();

    public ModeHardLevelTitleConfig ChallengesModeConfig { get; set; } = new();

    public ModeHardLevelTitleConfig BossModeConfig { get; set; } = new();
}

public sealed class ModeHardLevelTitleConfig
{
    /// <summary>
    /// Starts false beside an empty list, so an unconfigured mode names no hard levels.
    /// </summary>
    public bool IncludeAllLevels { get; set; }

    /// <summary>Level ids.</summary>
    public List<string> Levels { get; set; } = [];
}
