using Nembra.Utils;

namespace RavoltGames.Tools.Components;

/// <summary>
/// Has a context build the container as soon as this wakes, for a context that is not part of a scene being loaded.
/// </summary>
public sealed class StartSceneLoader(ContainerContext sceneContext) : Component
{
    public string DefaultSceneToLoad { get; init; } = "Splash";

    protected override void Awake() => sceneContext.Run(Host.Container);

    protected override void Start() => Host.Container.Initialize();
}

public sealed class DisableOnPlayMode : Component
{
    protected override void Awake() => this.SetActive(false);
}

public sealed class DontDestroyOnLoadObject : Component
{
    protected override void Awake() => Host.Scenes.KeepAcrossScenes(this);
}

public sealed class PauseTracker : ApplicationStateRelay;

/// <summary>Marks a rectangle; it has no behaviour.</summary>
public sealed class RectMarginsAdapter : Component;
