/*
 * Holds a shape's settings, which can be given only while the component is being created, and acts
 * on none of them.
 */
namespace RavoltGames.Tools.Components;

public enum GizmosDisplayType { Always, OnlyWhenSelected }

/// <summary>
/// None stands first, so it is the value of a drawer whose Type is not set; reordering would give
/// such drawers a shape.
/// </summary>
public enum GizmosType { None, Cube, WireCube, Sphere, WireSphere, Mesh, WireMesh, Ray }

/// <summary>Describes a helper shape for a scene editor. The running game draws nothing for it.</summary>
public sealed class GizmosDrawer : Component
{
    public GizmosDisplayType DisplayType { get; init; }
    public Color GizmoColor { get; init; } = Color.Black;
    public GizmosType Type { get; init; }
    public Vector3 GizmosCenterOffset { get; init; }
    public Vector3 CubeSize { get; init; } = Vector3.One;
    public float SphereRadius { get; init; } = 1;
    public IReadOnlyList<Triangle>? Mesh { get; init; }
    public Vector3 MeshScale { get; init; } = Vector3.One;
    public Vector3 MeshRotation { get; init; }
    public Vector3 RayRotation { get; init; }
    public float RayLength { get; init; } = 1;
}
