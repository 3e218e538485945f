using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Shop.Views;
using RavoltGames.Ui.Animations;

namespace Game.Challenges.List;

/// <summary>
/// One of the faces of a <see cref="ListChallengeView"/>: a note on the left, and a button or a lock on the right.
/// </summary>
public abstract class ListChallengeState
{
    protected const float NoteWidth = 360;

    // "Открыть" beside its sign of an ad fits at this size, which "Play" shares.
    protected const float CaptionSize = 38;

    protected static readonly Vector2 ButtonSize = Size.SmallButton with { X = 300 };
    protected static readonly TextStyle NoteStyle = TextStyles.Item.Resized(TextStyles.Least).Aligned(Anchor.Left);

    public RectNode Body { get; } = new();

    public virtual void Enable(ChallengeViewInitializationData data) => SetBodyState(true);

    public void Disable() => SetBodyState(false);

    public void SetBodyState(bool isActive) => Body.SetActive(isActive);

    protected static Image Lock() =>
        Kit.Icon(Glyph.Lock, Size.Glyph).Tinted(Palette.Clay).CenteredOn(Anchor.Right, -ButtonSize.X / 2);
}

/// <summary>The target level is still ahead.</summary>
public sealed class ListChallengeLockedState : ListChallengeState
{
    const float LineHeight = 42;

    readonly LocalizedText completeLevelText = new("challenge_complete_level");
    readonly Label progressBarText = Kit.Label(TextStyles.Tag.Resized(TextStyles.Least));
    readonly ProgressBar bar = Kit.Bar(NoteWidth, Tone.Purple, LineHeight, Palette.Clay);

    public ListChallengeLockedState() => Body.Holding(
        Kit.Label(NoteStyle).Boxed(NoteWidth, LineHeight).Pinned(Anchor.TopLeft, 0, -Gap.Tight).With(completeLevelText),
        bar.Pinned(Anchor.BottomLeft, 0, Gap.Tight * 1.4f).Holding(progressBarText.Stretched()),
        Lock());

    public override void Enable(ChallengeViewInitializationData data)
    {
        base.Enable(data);
        var (completed, target) = (data.CurrPlayerProgressLevel - 1, data.OpenRuleLevel);
        completeLevelText.SetParameter($"{target}");
        progressBarText.Text = $"{Math.Min(completed, target)}/{target}";
        bar.Value = (float)completed / target;
    }
}

/// <summary>Can be played, or played again.</summary>
public sealed class ListChallengeUnlockedState : ListChallengeState
{
    readonly ChallengeRateStarsListView stars = ChallengeRateStarsListView.BuildRow();
    readonly Label playText = Kit.Text("challenge_play", TextStyles.Button.Resized(CaptionSize)).Hugging(ButtonSize.X - Gap.Wide);
    readonly Image replayIcon = Kit.Icon(Glyph.Restart, Size.Glyph);

    public ListChallengeUnlockedState()
    {
        PlayButton = Kit.Button(Kit.Row(playText, replayIcon), Tone.Green, ButtonSize).Named("Play").With(BumpAnimation);
        Body.Holding(stars.Pinned(Anchor.Left), PlayButton.CenteredOn(Anchor.Right, -ButtonSize.X / 2));
    }

    public Button PlayButton { get; }

    public BumpAnimation BumpAnimation { get; } = new(1.07f, Motion.Normal) { Delay = Motion.Slow };

    public override void Enable(ChallengeViewInitializationData data)
    {
        base.Enable(data);
        var isPassed = data.StarsCount > 0;
        stars.UpdateView(data.ChallengeId);
        playText.SetActive(!isPassed);
        replayIcon.SetActive(isPassed);
        PlayButton.Node.Require<ButtonLook>().Tone = isPassed ? Tone.Grey : Tone.Green;
    }
}

/// <summary>Waits for its predecessor to be passed. A press anywhere on it shows what to play first.</summary>
public class ListChallengePartiallyUnlockedState : ListChallengeState
{
    public ListChallengePartiallyUnlockedState() => Body.Holding(PopupButton);

    public Button PopupButton { get; } = Kit.Pressable(new RectNode().Holding(
        Kit.Text("challenge_waiting", NoteStyle with { Wraps = true }).Boxed(NoteWidth, ButtonSize.Y).Pinned(Anchor.Left),
        Lock())).Stretched();
}

/// <summary>Waits too, but opens for a rewarded ad. Its button takes the lock's place.</summary>
public sealed class ListChallengeSkippablePartiallyUnlockedState : ListChallengePartiallyUnlockedState
{
    public const string Placement = "Skip challenge";

    public ListChallengeSkippablePartiallyUnlockedState() =>
        Body.Holding(
            Kit.Button(Glyph.Video, Kit.Text("challenge_skip", TextStyles.Button.Resized(CaptionSize)), null, Tone.Orange, ButtonSize)
                .Pinned(Anchor.Right).With(SkipAd));

    public AdButton SkipAd { get; } = new(Placement);
}
