/*
 * Swaps the game scene for the one that a subclass names. Execute hands the switch back as its
 * task when BlockExecution is true; otherwise it starts the switch and returns a finished task, so
 * the chain does not wait.
 */
using Nembra.Commands;
using Nembra.Utils;

namespace Game.Flow;

/// <summary>Replaces whatever game scene is loaded.</summary>
public abstract class SwitchSceneCommand(SceneManager scenes) : Command
{
    // The scene's objects start, and register themselves, before the chain goes on.
    const float SettleTime = 0.1f;

    protected abstract string Scene { get; }

    protected virtual bool BlockExecution => true;

    public override Task Execute()
    {
        if (BlockExecution)
            return Switch();
        Switch().Forget();
        return Task.CompletedTask;
    }

    async Task Switch()
    {
        // The loader holds the container, and InitialSplash unloads the splash scene itself.
        foreach (var loaded in scenes.Loaded.Where(scene => scene.Name is not (Scenes.Loader or Scenes.Splash)))
            await scenes.UnloadAsync(loaded.Name);
        scenes.Active = await scenes.LoadAsync(Scene);
        await SettleTime;
    }
}

public sealed class SwitchToSortCommand(SceneManager scenes) : SwitchSceneCommand(scenes)
{
    protected override string Scene => Scenes.GameSort;
}
