/*
 * Adds smooth noise to an anchor position and angle in LateUpdate while working. Settle picks the
 * anchors so that anchor plus noise equals the current pose, and thus starting causes no jump.
 * When something else has moved or turned the node, the anchor is shifted to match and the drift
 * carries on from there.
 */
namespace RavoltGames.Tools.Components;

/// <summary>A slow idle drift around wherever the node was last put, by anyone.</summary>
public sealed class WanderAround : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 units.
    /// </summary>
    const float MovedThreshold = 1e-10f;

    Vector3 startPosition;
    Vector3 lastPosition;
    float startAngle;
    float lastAngle;
    float offset;

    public bool IsWorking { get; private set; }
    public Vector3 TranslateAmplitude { get; init; } = new(0.2f);

    /// <summary>Degrees about each axis. Nodes turn only in the ground plane, which is about y.</summary>
    public Vector3 RotateAmplitude { get; init; } = new(7, 5, 7);

    public float TimeScale { get; init; } = 0.1f;

    public void StartWandering()
    {
        Settle();
        IsWorking = true;
    }

    public void StopWandering() => IsWorking = false;

    protected override void Awake() => Settle();

    protected override void OnDestroy() => StopWandering();

    protected override void LateUpdate()
    {
        if (!IsWorking)
            return;

        var shift = Noise(TranslateAmplitude);
        if (Vector3.DistanceSquared(Node.LocalPosition, lastPosition) >= MovedThreshold)
            startPosition = Node.LocalPosition - shift;
        Node.LocalPosition = startPosition + shift;
        lastPosition = Node.LocalPosition;

        var turn = Noise(RotateAmplitude).Y;
        if (Node.Rotation != lastAngle)
            startAngle = Node.Rotation - turn;
        Node.Rotation = lastAngle = startAngle + turn;
    }

    void Settle()
    {
        // A random place along the noise keeps several wanderers from moving in step.
        offset = Host.Random.Range(0f, 1000f);
        lastPosition = startPosition = Node.LocalPosition - Noise(TranslateAmplitude);
        lastAngle = startAngle = Node.Rotation - Noise(RotateAmplitude).Y;
    }

    Vector3 Noise(Vector3 amplitude)
    {
        var along = (float)Clock.Time * TimeScale + offset;
        var samples = new Vector3(SmoothNoise.At(along, 0), SmoothNoise.At(along, 5), SmoothNoise.At(along, 10));
        // Maps samples from 0 to 1 onto plus to minus the amplitude: with 0.2, a sample of 0.25
        // gives 0.1 and one of 0.75 gives -0.1.
        return amplitude * (Vector3.One - 2 * samples);
    }
}
