/*
 * Counts the pours out of a bottle against an allowance and locks it when that is used up. The
 * bottle's event leads to OnCubesTaken, which counts and, at the limit, stops the module, reports
 * the lock and shows the padlock. An undo comes through StartRevert, which takes one pour off and
 * starts the module again if it was locked. Count keeps the number and its label in step.
 */
using Game.SortGame.Bottles;
using Game.SortGame.Levels;
using Nembra.Style;

namespace Game.SortGame.BottleModules;

/// <summary>Locks the bottle after so many pours out of it. Only undo opens it again.</summary>
public sealed class LimitedMovesBottleModule(Label movesText, Node padlock) : BottleModule
{
    const float LockDelay = 0.4f;
    const float LockStartAngle = -70;
    static readonly Vector3 LockOffset = new(0.5f, 0, -0.2f);

    LimitedMovesBottleModuleConfig config = null!;
    Bottle bottle = null!;

    public int MovesMade { get; private set; }

    public int MovesLeft => Math.Max(0, config.Moves - MovesMade);

    public override BottleModuleType ModuleType => BottleModuleType.LimitedMovesBottle;
    public override bool HasStrictDeactivation => true;

    /// <summary>
    /// With an allowance of 0 the bottle still starts open, and its first pour locks it.
    /// </summary>
    bool IsSpent => MovesMade > 0 && MovesLeft == 0;

    public static LimitedMovesBottleModule Build()
    {
        // Large for its plate, since the board shrinks with its number of bottles.
        var text = Kit.Label(TextStyles.Tag.Resized(44)).Boxed(116, 52);
        var padlock = SpriteRenderer.Create(new Sprite("Art/Board/padlock"), new Vector2(0.6f, 0.72f))
            .Also(it => it.Pivot = new Vector2(0.5f, 0.9f))
            .Scaled(0);
        return new Node().Sorted(BoardOrder.Controls)
            .Holding(SpriteRenderer.Create(new Sprite("Art/Board/plate")).At(0, -0.16f).Holding(text), padlock)
            .As(new LimitedMovesBottleModule(text, padlock.Node));
    }

    public override void Init(BottleModuleConfig config, Bottle bottle, SignalBus signalBus)
    {
        (this.config, this.bottle) = ((LimitedMovesBottleModuleConfig)config, bottle);
        // Call Init once per module: a second call would subscribe again and count each pour
        // twice.
        bottle.OnBottleCubeTaken += OnCubesTaken;
        UpdateLockView(bottle.BottleFrame.Top + LockOffset);
        Count(0);
    }

    /// <param name="point">From the foot of the bottle.</param>
    public void UpdateLockView(Vector3 point) => padlock.LocalPosition = point;

    /// <summary>
    /// The bottle calls this on several occasions, such as being enabled, so a spent module must
    /// not reopen here.
    /// </summary>
    public override void StartModule()
    {
        if (IsActive || IsSpent)
            return;
        base.StartModule();
        Report(isBottleUsable: true);
    }

    public override void StartRevert()
    {
        // The count drops first, so that IsSpent sees the new number: with 3 allowed, 3/3 becomes
        // 2/3 and the lock lifts. If the module is still running, only the label changes.
        Count(MovesMade - 1);
        if (IsActive || IsSpent)
            return;
        // The padlock may still be waiting to appear, and would otherwise grow over the open
        // bottle.
        padlock.KillTweens();
        padlock.Scaled(0);
        StartModule();
    }

    public override bool IsBottleFailedByModule() => IsSpent && bottle.NotEmpty();

    void OnCubesTaken(Bottle source, bool byUndo)
    {
        // Cubes that an undo takes out of this bottle are not a pour of the player's.
        if (byUndo || !IsActive)
            return;
        Count(MovesMade + 1);
        if (!IsSpent)
            return;
        // Stopped before the report, so listeners already find the module inactive.
        StopModule();
        Report(isBottleUsable: false);
        Tween.Sequence(padlock)
            .AppendInterval(LockDelay)
            .Append(padlock.ScaleTo(1, Motion.Quick).From(0).Eased(Ease.OutBack))
            .Join(padlock.RotateTo(0, Motion.Slow).From(LockStartAngle).Eased(Ease.OutElastic));
    }

    void Count(int movesMade)
    {
        MovesMade = movesMade;
        movesText.Text = $"{MovesMade}/{config.Moves}";
        movesText.Color = MovesLeft switch { 0 => Tone.Red.Face, 1 => Palette.Gold, _ => Color.White };
    }
}
