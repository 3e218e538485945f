namespace Engine.Tweening;

/// <summary>A template's named animations. One plays at a time; starting another kills it.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween>> clips = [];
    Tween? playing;

    /// <summary>The animation that plays whenever the animator is enabled, if any.</summary>
    public string? Default { get; init; }

    public Animator Define(string name, Func<Tween> clip)
    {
        clips[name] = clip;
        return this;
    }

    /// <summary>Defines the pair of animations that <see cref="SetBool"/> chooses between.</summary>
    public Animator Define(string parameter, Func<Tween> whenTrue, Func<Tween> whenFalse) =>
        Define(NameOf(parameter, true), whenTrue).Define(NameOf(parameter, false), whenFalse);

    /// <summary>The animation last started, which may have ended since.</summary>
    public Tween? Playing => playing;

    public Tween Play(string name)
    {
        var clip = clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no animation '{name}'.", nameof(name));
        Stop();
        return playing = clip();
    }

    public void SetBool(string parameter, bool value) => Play(NameOf(parameter, value));

    public void Stop() => playing?.Kill();

    protected override void OnEnable()
    {
        if (Default is not null)
            Play(Default);
    }

    protected override void OnDisable() => Stop();

    static string NameOf(string parameter, bool value) => $"{parameter}={value}";
}
