namespace Game.Shared.Levels;

/// <summary>Stored by name. <see cref="Undefined"/> stands for the retired modes whose level numbers old saves carry.</summary>
public enum GameMode
{
    Sort = 0,
    Undefined = 1,
}

public static class GameModeToStringConverter
{
    /// <summary>The mode in lower case. Events, ad placements and the save use the enumeration's own name.</summary>
    public static string ToStringRep(this GameMode mode) => mode == GameMode.Sort ? "sort" : "[unknown]";
}
