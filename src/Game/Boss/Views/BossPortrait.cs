using Game.Shared.Results;
using Nembra.Style;

namespace Game.Boss.Views;

public enum BossMood
{
    Smug,
    Laughing,
    Startled,
    Beaten,
}

/// <summary>The bosses who jumble the vale's bottles, each in his own colour and under his own name.</summary>
public sealed class BossPortrait(Image picture, BossMood mood) : Component
{
    static readonly Sprite body = new("Art/Boss/baron");
    static readonly Color[] furs = [Tone.Purple.Face, Color.Hex(0x22b8a6), Tone.Orange.Face, Tone.Blue.Face, Tone.Pink.Face];
    static readonly string[] names = ["boss_name_1", "boss_name_2", "boss_name_3", "boss_name_4", "boss_name_5"];

    [Inject] BossLevelProvider provider = null!;

    Tween? flinch;

    /// <summary>For the offer, which comes before the provider has moved on.</summary>
    public bool IsOfNextBoss { get; set; }

    public static BossPortrait Build(BossMood mood, float size)
    {
        var picture = Kit.Icon(null, size).Swaying(mood == BossMood.Smug ? 2 : 5);
        return new RectNode().Sized(size).Holding(picture).As(new BossPortrait(picture, mood));
    }

    /// <summary>The key of the name of the boss with this number, counted from 1.</summary>
    public static string NameOf(int boss) => names[IndexOf(boss)];

    public static float SizeIn(ResultLayout layout) => layout.IsCompact ? Size.Hero - Gap.Wide : Size.Hero + Size.Icon;

    public void TakeOn(BossMood lasting) => Show(mood = lasting);

    /// <summary>A start, after which he pulls himself together.</summary>
    public void Flinch()
    {
        flinch?.Complete();
        Show(BossMood.Startled);
        flinch = this.PunchScale(new Vector3(0.25f), Motion.Slow, vibrato: 5).OnComplete(() => Show(mood));
    }

    protected override void Start() => Show(mood);

    void Show(BossMood shown)
    {
        var boss = IsOfNextBoss ? provider.CalculateBossLevelNumber() : provider.CurrentLevel;
        var face = new Sprite("Art/Boss/" + shown.ToString().ToLowerInvariant());
        picture.Sprite = body.In(furs[IndexOf(boss)]).Under(face);
    }

    static int IndexOf(int boss) => Math.Abs(boss - 1) % furs.Length;
}
