using Game.LevelLimit;
using Game.Shared.Configs;
using Game.Shared.Signals;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.Shared.Results;

/// <summary>The revive offer of a boss or a challenge whose moves ran out. A watched revive simply closes it.</summary>
public abstract class SpecialLevelFailedWindow : Window
{
    [Inject] StackvaleConfigs configs = null!;

    DelayedChoice skipAdButton = null!;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    /// <summary>Gives up, once.</summary>
    public void Continue()
    {
        if (IsClosing)
            return;
        skipAdButton.Stop();
        FailLevel();
        Close();
    }

    /// <summary>Tells the mode's flow that the player has given up.</summary>
    protected abstract void FailLevel();

    protected override void Start() => skipAdButton.Appear(configs.SkipAdButtonsConfigs.Delay);

    protected override void BeforeClosing()
    {
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire<ShowMainScreenButtons>();
    }

    protected virtual ISceneItem Picture(ResultLayout layout) =>
        Kit.Hero(Kit.Icon(Art.Moves, PictureSize(layout)).Swaying(), PictureSize(layout));

    // Above a medium rectangle the picture is smaller, so that the board between the card and the ad can still be seen;
    // the player weighs the revive against it.
    static float PictureSize(ResultLayout layout) => layout.IsCompact ? Size.Hero / 2 : Size.Hero;

    protected Stack Panel(ResultLayout layout, Label title, ReviveButton revive) => layout.Panel(
        Kit.Title(title, Tone.Red),
        Picture(layout),
        Kit.Heading("challenge_failed_out_of_moves"),
        revive.Build(onWatchedAd: Close),
        skipAdButton = Kit.LinkButton("give_up", Continue).As(new DelayedChoice()));
}
