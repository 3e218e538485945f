namespace Engine.Tweening;

/// <summary>Plays a host's tweens, in the order they were made.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    /// <summary>The tweens that are alive and not part of a sequence.</summary>
    public IEnumerable<Tween> All => tweens.Where(IsOwn);

    /// <summary>
    /// Whether every tween that played in the last update idles, as an endless loop does: none of them is on its way to an end
    /// that the player waits for.
    /// </summary>
    public bool AreAllIdle { get; private set; } = true;

    /// <summary>The tweens with this target or id. For a node, those of its components count too.</summary>
    public List<Tween> Of(object targetOrId) =>
    [
        .. All.Where(tween => tween.Target == targetOrId
            || targetOrId.Equals(tween.Id)
            || (tween.Target is Component component && component.Node == targetOrId)),
    ];

    public void Kill(object targetOrId, bool complete = false) => Of(targetOrId).ForEach(tween => tween.Kill(complete));

    public void Complete(object targetOrId) => Of(targetOrId).ForEach(tween => tween.Complete());

    public void Rewind(object targetOrId) => Of(targetOrId).ForEach(tween => tween.Rewind());

    public void Pause(object targetOrId) => Of(targetOrId).ForEach(tween => tween.Pause());

    public void Play(object targetOrId) => Of(targetOrId).ForEach(tween => tween.Play());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Update(Clock clock)
    {
        // Tweens that a callback makes wait for the next frame.
        var areAllIdle = true;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!IsOwn(tween))
                continue;
            try
            {
                if (tween.HasLostTarget)
                {
                    tween.Kill();
                }
                else if (!tween.IsPaused)
                {
                    areAllIdle &= tween.IsIdle;
                    tween.Advance(tween.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
                }
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Exception(failure);
            }
        }

        tweens.RemoveAll(static tween => !IsOwn(tween));
        AreAllIdle = areAllIdle;
    }

    static bool IsOwn(Tween tween) => tween is { IsAlive: true, IsNested: false };
}
