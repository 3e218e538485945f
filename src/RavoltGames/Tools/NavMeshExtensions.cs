namespace RavoltGames.Tools;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);

/// <summary>Walkable ground, as triangles in world space. All of these in the scenes together make the navigation mesh.</summary>
public sealed class NavMeshSurface(params IReadOnlyList<Triangle> triangles) : Component
{
    public IReadOnlyList<Triangle> Triangles => triangles;
}

public static class NavMeshExtensions
{
    const int Attempts = 30;
    const float SnapDistance = 5;

    static RandomSource Random => Host.Current.Random;

    static List<Triangle> Mesh => Host.Current.Local<Cache>().Triangles ?? CalculateMesh();

    /// <summary>Gathers the mesh anew; call it after surfaces come or go.</summary>
    public static List<Triangle> CalculateMesh() => Host.Current.Local<Cache>().Triangles =
        [.. Host.Current.Scenes.FindAll<NavMeshSurface>().SelectMany(surface => surface.Triangles)];

    /// <summary>A point of the mesh within the radius if one turns up, else a nearby point snapped to the mesh.</summary>
    public static Vector3 RandomPointOnMap(this Vector3 point, float radius)
    {
        for (var attempt = 0; attempt < Attempts && Mesh.Count > 0; attempt++)
        {
            var candidate = GetRandomPointOnNavMesh();
            if (Vector3.Distance(candidate, point) <= radius)
                return candidate;
        }
        return point.RandomPoint(radius).PointOnMap(SnapDistance);
    }

    public static Vector3 GetRandomPointOnNavMesh()
    {
        var (a, b, c) = Mesh[Random.Next(Mesh.Count)];
        var (u, v) = (Random.NextSingle(), Random.NextSingle());
        var inParallelogram = a + (b - a) * u + (c - a) * v;
        return u + v <= 1 ? inParallelogram : b + c - inParallelogram;
    }

    /// <summary>A point within the radius, at the same height.</summary>
    public static Vector3 RandomPoint(this Vector3 point, float radius)
    {
        var (sin, cos) = MathF.SinCos(Random.Range(0, MathF.Tau));
        return point + new Vector3(cos, 0, sin) * radius * MathF.Sqrt(Random.NextSingle());
    }

    /// <summary>The nearest point of the mesh, or the point itself when that is too far.</summary>
    public static Vector3 PointOnMap(this Vector3 point, float maxDistance) => Mesh
        .SelectMany(triangle => NearestCandidates(triangle, point))
        .Where(candidate => Vector3.Distance(candidate, point) <= maxDistance)
        .DefaultIfEmpty(point)
        .MinBy(candidate => Vector3.DistanceSquared(candidate, point));

    /// <summary>The point's foot on each edge and, when it falls inside, on the face.</summary>
    static IEnumerable<Vector3> NearestCandidates(Triangle triangle, Vector3 point)
    {
        var (a, b, c) = triangle;
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var isOverFace = true;
        foreach (var (start, edge) in ((Vector3, Vector3)[])[(a, b - a), (b, c - b), (c, a - c)])
        {
            isOverFace &= Vector3.Dot(Vector3.Cross(edge, point - start), normal) >= 0;
            yield return start + edge * Math.Clamp(Vector3.Dot(point - start, edge) / edge.LengthSquared(), 0, 1);
        }
        if (isOverFace)
            yield return a + (point - a).ProjectOnContactPlane(normal);
    }

    sealed class Cache
    {
        public List<Triangle>? Triangles { get; set; }
    }
}
