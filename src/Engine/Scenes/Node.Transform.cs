namespace Engine.Scenes;

// The world is the x–z plane, seen from above, with the canvas lying in it. A plain node is placed by x and z in world
// units and a RectNode by x and y in canvas pixels, but Position means the same for both: to put a button's hand on a
// bottle, copy it.
public partial class Node
{
    public virtual Vector3 LocalPosition { get; set; }

    /// <summary>A plain node is scaled on the screen by x and z, a <see cref="RectNode"/> by x and y.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, anticlockwise on the screen.</summary>
    public float Rotation { get; set; }

    public Vector3 Position
    {
        get => LocalToWorld.Translation.OnGround();
        set
        {
            if (Matrix3x2.Invert(UnitChange * (Parent?.LocalToWorld ?? Matrix3x2.Identity), out var worldToParent))
                LocalPosition = WithPlanar(LocalPosition, Vector2.Transform(value.Flat(), worldToParent));
        }
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The scale across and up the screen, with every parent's multiplied in.</summary>
    public Vector2 WorldScale
    {
        get => Planar(LocalScale) * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            if ((Parent?.WorldScale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited)
                LocalScale = WithPlanar(LocalScale, value / inherited);
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Planar(LocalScale));
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Planar(LocalPosition);
            return Unit == (Parent?.Unit ?? 1) ? matrix : matrix * UnitChange;
        }
    }

    /// <summary>World units to one of this node's own.</summary>
    private protected virtual float Unit => 1;

    Matrix3x2 UnitChange => Matrix3x2.CreateScale(Unit / (Parent?.Unit ?? 1));

    public Vector3 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld).OnGround();

    public Vector2 ToLocal(Vector3 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Vector2.Transform(worldPoint.Flat(), worldToLocal) : Vector2.Zero;

    private protected virtual Vector2 Planar(Vector3 vector) => vector.Flat();

    private protected virtual Vector3 WithPlanar(Vector3 vector, Vector2 planar) => new(planar.X, vector.Y, planar.Y);
}
