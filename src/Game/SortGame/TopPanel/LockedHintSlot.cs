using Game.Shared.Signals;
using Game.SortGame.Board;
using Nembra.Style;

namespace Game.SortGame.TopPanel;

/// <summary>
/// Holds the bulb's place in the row while a level has no hint to give, so that the row keeps its even spacing instead
/// of showing a gap. It takes no presses. In bosses and challenges, which lay the row out their own way, and while a
/// tutorial has taken the row's buttons away, it stays away too. On the screen it fades in and out, as the row's buttons do.
/// </summary>
public sealed class LockedHintSlot(Node bulb, RectNode face) : Component
{
    [Inject] BoardMode mode = null!;

    bool areButtonsTaken;
    Tween? fade;

    /// <summary>Whether it is shown or on its way in.</summary>
    public bool IsShown { get; private set; }

    public static LockedHintSlot Build(Node bulb)
    {
        var plate = Kit.IconButton(Glyph.Hint, Tone.Grey).Also(button => button.IsInteractable = false);
        var face = new RectNode().Sized(Size.IconButton).Holding(plate, Kit.Badge(Kit.Icon(Glyph.Lock).Scaled(0.8f), Tone.Grey));
        face.IsActive = false;
        return new RectNode().Sized(Size.IconButton).Holding(face).As(new LockedHintSlot(bulb, face));
    }

    protected override void Awake()
    {
        Listen<DisableButtons>(() => areButtonsTaken = true);
        Listen<EnableButtons>(() => areButtonsTaken = false);
        Listen<LevelCreated>(() => areButtonsTaken = false);
    }

    protected override void LateUpdate()
    {
        var shown = !bulb.IsActive && mode.IsStandard && !areButtonsTaken;
        if (shown == IsShown)
        {
            if (fade is null && face.IsActive != shown)
                face.IsActive = shown;
            return;
        }

        Turn(shown);
    }

    // Kept apart from the check of every frame: the compiler makes the holder of what the fade's callback captures on entry to
    // the method that declares it, whether or not a fade starts.
    void Turn(bool shown)
    {
        IsShown = shown;
        fade?.Kill();
        fade = null;
        var group = face.GetOrAttach<CanvasGroup>();
        if (!Node.IsSeen)
        {
            (face.IsActive, group.Alpha) = (shown, 1);
            return;
        }

        if (shown && !face.IsActive)
            (face.IsActive, group.Alpha) = (true, 0);
        fade = group.FadeTo(shown ? 1 : 0, Motion.Quick).Eased(Ease.OutQuad).OnComplete(() =>
        {
            face.IsActive = shown;
            group.Alpha = 1;
            fade = null;
        });
    }
}
