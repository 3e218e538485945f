using RavoltGames.Tools;

namespace Game.SortGame.Bottles;

/// <summary>Measures the renderers on and under its node, anew on every call.</summary>
public sealed class FigureBounds : Component
{
    public float CachedHeight { get; private set; }

    public Vector3 GetMinPoint() => this.GetBounds().Min;

    public Vector3 GetMaxPoint() => this.GetBounds().Max;

    public Vector3 GetCenter() => this.GetBounds().Center;

    public float GetWidth() => this.GetBounds().Size.X;

    public float GetHeight() => this.GetBounds().Size.Z;

    /// <summary>The middle of the bottom edge.</summary>
    public Vector3 GetMinZ() => GetCenter() - Vector3.UnitZ * GetHeight() / 2;

    /// <summary>The middle of the top edge.</summary>
    public Vector3 GetMaxZ() => GetCenter() + Vector3.UnitZ * GetHeight() / 2;

    public void CacheData() => CachedHeight = GetHeight();

    public void ShowBounds() => Log.Info(FormattableString.Invariant($"<color=red>GetWidth = {GetWidth()}</color>"));
}
