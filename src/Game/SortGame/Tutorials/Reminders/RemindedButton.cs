using RavoltGames.Ui.Animations;

namespace Game.SortGame.Tutorials.Reminders;

/// <summary>Bumps the button on its node while the player is being reminded of the extra bottle.</summary>
public sealed class RemindedButton(BumpAnimation bumpAnimation) : Component
{
    [Inject] IAFKReminder reminder = null!;

    bool isBumping;

    protected override void Awake()
    {
        Node.Require<Button>().Clicked += StopBump;
        reminder.OnRemind += StartBump;
        reminder.OnStopRemind += StopBump;
    }

    protected override void OnDestroy()
    {
        reminder.OnRemind -= StartBump;
        reminder.OnStopRemind -= StopBump;
    }

    void StartBump()
    {
        isBumping = true;
        bumpAnimation.StartAnimation();
    }

    void StopBump()
    {
        if (isBumping)
            bumpAnimation.StopAnimation();
        isBumping = false;
    }
}
