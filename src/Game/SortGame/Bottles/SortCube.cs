namespace Game.SortGame.Bottles;

/// <summary>One ball of the board. The rules move its node; squashes and hops move only its <see cref="Body"/>.</summary>
public sealed class SortCube(Node body, SpriteRenderer renderer, CubeHider hider) : Component
{
    const float SettleDuration = 0.2f;
    static readonly Vector3 Squashed = new(1.1f, 1, 0.82f);

    Tween? motion;
    Tween? tinting;
    Tween? settling;

    /// <summary>The colour index.</summary>
    public int Id { get; set; }

    public Node Body => body;

    public SpriteRenderer Renderer => renderer;

    public CubeHider Hider => hider;

    /// <summary>The cube belongs to a pour and has not landed yet, though it already counts as its target's.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Drawn over every bottle while it is outside, and behind the glass while it is inside.</summary>
    public bool IsAirborne
    {
        set => Node.SortingOrder = value ? BoardOrder.AirborneCube : BoardOrder.Cube;
    }

    [Template("Sort/SortCube")]
    static SortCube Build()
    {
        var ball = SpriteRenderer.Create(null, Vector2.One);
        var cover = SpriteRenderer.Create(new Sprite("Art/Balls/hidden"), Vector2.One).Tinted(Color.White.WithAlpha(0));
        var body = new Node("Body").Holding(ball, cover);
        var hider = new CubeHider(cover, ball) { FadeDuration = 0.18f, FadeEase = Ease.OutQuad };
        return new Node().Sorted(BoardOrder.Cube).Holding(body).With(hider, new CanvasGroup())
            .As(new SortCube(body, ball, hider));
    }

    /// <summary>Makes a tween the cube's only motion.</summary>
    public T Follow<T>(T tween) where T : Tween
    {
        motion?.Kill();
        motion = tween;
        return tween;
    }

    public void Settle()
    {
        settling?.Kill();
        settling = body.ScaleTo(1, SettleDuration).From(Squashed).Eased(Ease.OutBack);
    }

    public void SetTint(Color color, float duration)
    {
        tinting?.Kill();

        // The alpha is the hider's.
        tinting = Tween.To(this, () => renderer.Color, tint => renderer.Color = tint.WithAlpha(renderer.Alpha), color, duration);
    }

    public void UpdateSprite(Sprite sprite) => renderer.Sprite = sprite;
}

/// <summary>Covers a cube on a hidden-cube level.</summary>
public sealed class CubeHider(SpriteRenderer cover, SpriteRenderer ball) : Component
{
    Tween? fade;

    public bool CubeHidden { get; private set; }

    public float FadeDuration { get; init; }

    public Ease FadeEase { get; init; }

    public void HideCube()
    {
        fade?.Kill();
        (CubeHidden, cover.Alpha, ball.Alpha) = (true, 1, 0);
    }

    public void ShowCube()
    {
        if (!CubeHidden)
            return;
        CubeHidden = false;
        fade = Tween.Value(this, 0, 1, FadeDuration, shown => (cover.Alpha, ball.Alpha) = (1 - shown, shown)).Eased(FadeEase);
    }
}
