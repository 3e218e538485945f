using Newtonsoft.Json;

namespace Game.SortGame.Settings;

/// <summary>How far above the hover point of a bottle, in slots, a cube is lifted from a bottle of that many slots.</summary>
public sealed record CubeRaise(int Cubes, int RaisePointZ);

/// <summary>The motion of cubes. Durations are seconds, and offsets are in slots.</summary>
public sealed class SortCubeAnimationsSettings : SettingsAsset
{
    public float FirstCubeRaiseDuration { get; init; }
    public float CubesInQueueRaiseDuration { get; init; }
    public Ease FirstCubeRaiseEase { get; init; }
    public Ease UndoCubeRaiseEase { get; init; }
    public Ease CubesInQueueRaiseEase { get; init; }

    /// <summary>One entry for every slot count that a bottle may have.</summary>
    public List<CubeRaise> SelectedCubeRaiseBasedOnCubesCount { get; init; } = [];

    public float CubePutDownDuration { get; init; }
    public Ease CubePutDownEase { get; init; }

    public float CubeMoveToAnotherBottleDuration { get; init; }
    public Ease CubeMoveToAnotherBottleEase { get; init; }
    public float CubeMoveDownDuration { get; init; }
    public Ease CubeMoveDownEase { get; init; }
    public Ease LastCubeMoveDownEase { get; init; }

    public float InitialCubesPosVerticalOffset { get; init; }
    public float InitialCubesPosVerticalOffsetPow { get; init; }
    public float InitialCubesFirstPosVerticalOffset { get; init; }

    /// <summary>The share of its fall after which a cube of the opening drop-in is followed by the next.</summary>
    public float InitialCubesTimePositionMovementInsert { get; init; }

    /// <summary>A duration, despite its name.</summary>
    public float InitialCubeMoveDownSpeed { get; init; }
    public Ease InitialCubeMoveDownEase { get; init; }

    public Vector3 BottleCompletedCubesPosOffset { get; init; }
    public Vector3 BottleCompletedCubesPosOffsetMult { get; init; }
    public float BottleCompletedCubeMoveUpSpeed { get; init; }
    public float BottleCompletedCubeMoveDownSpeed { get; init; }

    // The names under which earlier versions of the asset stored three of the members.
    [JsonProperty] float CubeRaiseDuration { init => FirstCubeRaiseDuration = value; }
    [JsonProperty] Ease CubeRaiseEase { init => FirstCubeRaiseEase = value; }
    [JsonProperty] Ease CubPutDownEase { init => CubePutDownEase = value; }
}
