/*
 * Shows the wheel's entry button and keeps its look in step with the spins that are left. Build
 * assembles the node tree, Awake subscribes to the signals that can change the state, and Refresh
 * reads that state anew from the wheel each time, so no count is stored here. A press only fires a
 * signal with the number of used spins.
 */
using Game.Shared.Signals;
using Nembra.Style;
using RavoltGames.Tools.Providers;

namespace Game.Roulette.Buttons;

/// <summary>
/// Opens the wheel. Its badge counts the spins left: green while one is free, orange when they cost an ad, and then the
/// video mark of every ad button stands beside it to say so.
/// </summary>
public sealed class OpenRouletteButton : InjectableViewProvider<OpenRouletteButton>
{
    /// <summary>
    /// Half a mark plus four units: hung by its centre, a mark has its top edge four units below
    /// the button's upper edge.
    /// </summary>
    const float MarkDrop = Size.Bar / 2 + 4;

    static readonly Sprite activeRouletteIcon = new("Art/Roulette/icon");
    static readonly Sprite disabledRouletteIcon = new("Art/Roulette/icon_spent");
    static readonly Sprite freeSpinsIndicatorRouletteIcon = Shapes.RoundButton.In(Tone.Green.Face);
    static readonly Sprite rwSpinsIndicatorRouletteIcon = Shapes.RoundButton.In(Tone.Orange.Face);

    readonly Label indicatorText = Kit.Label(TextStyles.Tag);
    readonly Image rouletteIndicatorIconImage = Image.Create(freeSpinsIndicatorRouletteIcon);
    readonly Image adMark = Kit.Disc(Tone.Orange.Face, Size.Bar).Holding(Kit.Icon(Glyph.Video, Size.Bar * 0.6f));

    [Inject] SignalBus signalBus = null!;
    [Inject] IRoulette roulette = null!;
    [Inject] RouletteConfigs configs = null!;
    [Inject] RouletteSaver saver = null!;

    Button button = null!;
    Image rouletteIconImage = null!;

    public static OpenRouletteButton Build(bool isOnLevel)
    {
        var view = new OpenRouletteButton();
        var caption = Kit.Text("roulette_button", TextStyles.Tag);
        view.button = Kit.FeatureButton(activeRouletteIcon, caption, Tone.Purple, () => view.OpenRouletteWindow(isOnLevel));
        // Single throws unless exactly one image carries the icon. The image is found by its
        // sprite, so this has to run before a refresh can swap it.
        view.rouletteIconImage = view.button.Node.AllInChildren<Image>().Single(image => image.Sprite == activeRouletteIcon);
        // The marks stand on the disc's upper rim, no higher than the disc, since the challenges button's name plate hangs
        // just above it.
        var badge = view.rouletteIndicatorIconImage.Sized(Size.Bar).CenteredOn(Anchor.TopLeft, Gap.Normal, -MarkDrop)
            .Holding(view.indicatorText.Stretched(new Insets(0, 0, 0, Gap.Tight / 3)))
            .Breathing(1.12f);
        view.adMark.CenteredOn(Anchor.TopRight, -Gap.Normal, -MarkDrop).Inactive();
        return view.button.Holding(badge, view.adMark).As(view);
    }

    public void OpenRouletteWindow(bool isOnLevel) =>
        signalBus.Fire(new OpenRouletteWindow(saver.GetOverallUsedSpinsNumber(), isOnLevel));

    protected override void Awake()
    {
        base.Awake();
        // A wheel switched off in the configuration subscribes to nothing, so none of the signals
        // below can bring the button back.
        if (!configs.MainConfigs.IsEnabled)
        {
            Node.IsActive = false;
            return;
        }

        Listen<DisableButtons>(Disable);
        Listen<EnableButtons>(() => button.IsInteractable = true);
        Listen<SpinUsed>(Refresh);
        Listen<LevelCompleting>(Refresh);
        Listen<ChallengeLevelCompleting>(Refresh);
        Listen<RouletteUpdated>(Refresh);
        // The signals tell only of later changes, so the present state is drawn once here.
        Refresh();
    }

    void Disable()
    {
        button.IsInteractable = false;
        Refresh();
    }

    void Refresh()
    {
        if (IsDestroyed)
            return;

        // An inactive node still has to hear signals: RouletteUpdated is what shows the button
        // once the period is set up.
        Node.IsActive = roulette.IsRouletteActive;
        if (!Node.IsActive)
            return;

        // This goes out on each refresh that finds the wheel active, not just the first, so
        // listeners must bear repeats.
        signalBus.Fire<RouletteUnlocked>();
        var hasSpins = roulette.IsAnyAvailableSpinsExists;
        rouletteIconImage.Sprite = hasSpins ? activeRouletteIcon : disabledRouletteIcon;
        rouletteIndicatorIconImage.SetActive(hasSpins);
        // One free and two paid spins give a green badge with 3 and no video mark. With the free
        // one used, the badge is orange with 2 and the mark appears. With none left, both are
        // hidden and the icon is the spent one.
        var isFree = roulette.GetAvailableSpinsCount(SpinType.Free) > 0;
        rouletteIndicatorIconImage.Sprite = isFree ? freeSpinsIndicatorRouletteIcon : rwSpinsIndicatorRouletteIcon;
        adMark.SetActive(hasSpins && !isFree);
        indicatorText.Text = $"{roulette.GetOverallAvailableSpinsCount()}";
    }
}
