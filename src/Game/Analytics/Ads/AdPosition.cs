using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Ads;

/// <summary>The level and mode that an ad is put down to.</summary>
readonly record struct AdPosition(int Level, string Mode)
{
    public static AdPosition Current(PlayContext play) => new(play.CurrentLevelsNumber, play.GameMode.ToString());

    public AdPosition LevelBeforeIf(bool condition) => condition ? this with { Level = Level - 1 } : this;

    /// <summary>Gives way to the challenge being played, which counts from 0 here, or to the absence of any level.</summary>
    public AdPosition OrHomeOrChallenge(PlayContext play) =>
        play.Challenge is { } challenge ? new(challenge.Level.LevelNumber, PlayContext.ChallengesMode)
        : play.HasLevel ? this
        : new(-1, "Home");
}

static class AdParameters
{
    public static string OrMissing(this string? text) => text ?? "N/A";

    public static Parameters AddText(this Parameters parameters, string key, string? text) =>
        parameters.Add(key, text.OrMissing());

    public static Parameters Add(this Parameters parameters, AdPosition position) =>
        parameters.Add("level", position.Level).Add("mode", position.Mode);
}
