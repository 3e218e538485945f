namespace Playtest;

/// <summary>Runs a player's frames in its place, in order to draw or to time them.</summary>
interface IOnlooker
{
    /// <summary>Steps the player's host once.</summary>
    void RunFrame(Player player);

    /// <summary>Runs a short cut that the player takes between two frames, and that the game would take inside one.</summary>
    void Watch(Action work) => work();
}
