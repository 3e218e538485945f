using Game.Shared.Signals;
using RavoltGames.Input;
using RavoltGames.Signals;

namespace Game.SortGame.Board;

/// <summary>Passes taps to the board while input is allowed. Blocks do not nest: one resume ends any number of them.</summary>
public sealed class SortInput : Component
{
    [Inject] IInputProvider input = null!;
    [Inject] BottleSelection selection = null!;

    public event Action? Tap;

    public bool InputEnabled { get; private set; } = true;

    protected override void Awake()
    {
        input.OnTap += OnTap;
        Listen<LevelStarted>(Resume);
        Listen<BlockInput>(Block);
        Listen<ResumeInput>(Resume);
    }

    protected override void OnDestroy() => input.OnTap -= OnTap;

    void Block() => InputEnabled = false;

    void Resume() => InputEnabled = true;

    void OnTap(Vector2 position)
    {
        if (!InputEnabled)
            return;
        selection.TryPickBottle(position, Host.Camera);
        Tap?.Invoke();
    }
}
