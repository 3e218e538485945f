using Nembra.Ui;

namespace Playtest.Gallery;

/// <summary>A feature's pictures for the gallery. Every class that implements this is found by itself.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}

/// <param name="Stage">Takes a fresh player, not yet launched, to the moment of the picture.</param>
public sealed record Shot(string Name, Action<Player> Stage)
{
    /// <summary>The window that the picture is of, if any.</summary>
    public Type? Window { get; init; }

    /// <summary>A picture named after a window, taken once that window has opened and come to rest.</summary>
    public static Shot Of<T>(Action<Player> stage, string? variant = null) where T : Window =>
        new(variant is null ? typeof(T).Name : $"{typeof(T).Name}_{variant}", player =>
        {
            stage(player);
            player.WaitFor<T>();
            if (!player.WaitUntilStill(atMost: 1).Sees<T>())
                throw player.Stuck($"{typeof(T).Name} closed before its picture was taken.");
        })
        { Window = typeof(T) };
}
