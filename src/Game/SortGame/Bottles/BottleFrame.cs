using Game.Shared.Shop;
using Game.SortGame.Settings;

namespace Game.SortGame.Bottles;

/// <summary>The glass, in the player's skin. It is placed from the foot of the bottle, and grows upward.</summary>
public sealed class BottleFrame(SpriteRenderer renderer) : Component
{
    const float OneBallHeight = 1;
    const float DefaultCenter = 2.33f;

    [Inject] IShopItemSaver shopItemSaver = null!;
    [Inject] SortBottleFramesSettings frames = null!;

    Tween? tinting;

    /// <summary>The frame was drawn anew, for another skin or slot count.</summary>
    public event Action? Redrawn;

    public SpriteRenderer Renderer => renderer;

    public BottleFrameElements Skin => frames.GetById(shopItemSaver.CurrentBottleId);

    /// <summary>The middle of the top edge, from the foot of the bottle.</summary>
    public Vector3 Top => Node.LocalPosition + Vector3.UnitZ * renderer.Size.Y / 2;

    /// <summary>How high above the foot of the bottle the centre of a frame lies.</summary>
    public static float CenterFor(int slots) => DefaultCenter + ExtraHeight(slots) / 2;

    public Vector2 SizeFor(int slots) => Skin.FrameSize + new Vector2(0, ExtraHeight(slots));

    public void UpdateFrame(int slots) => UpdateSprite(slots);

    public void UpdateSprite(int slots)
    {
        (renderer.Sprite, renderer.Size) = (Skin.FrameFor(slots), SizeFor(slots));
        Redrawn?.Invoke();
    }

    public void Rescale(int slots)
    {
        this.At(0, CenterFor(slots));
        UpdateSprite(slots);
    }

    public void SetTint(Color color, float duration)
    {
        tinting?.Kill();
        tinting = Tween.To(this, () => renderer.Color, tint => renderer.Color = tint.WithAlpha(renderer.Alpha), color, duration);
    }

    static float ExtraHeight(int slots) => OneBallHeight * (slots - BottleFrameElements.DefaultCubesCount);
}
