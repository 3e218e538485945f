/*
 * Shows the extra bottle in one of two states, kept in `isOpen`, and offers the button that fits.
 * A click goes to the booster system, which spends a use and fires `AdditionalBottleUsed`; the
 * first such signal opens the view, and `ResetSortLevelModel` closes it again. Changes of count or
 * capacity come back as events and lead to `Refresh`, which sets what is visible. Sprites and
 * positions are handled apart from that, in `Dress`, each time the bottle's frame is redrawn.
 */
using Game.Shared.Signals;
using Game.SortGame.Bottles;
using Game.SortGame.Tutorials.Reminders;
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.SortGame.Boosters;

/// <summary>
/// The extra bottle on the board: a ghost with a button until it is opened, then a glass with a button to grow it.
/// </summary>
public sealed class AdditionalBottle(Bottle bottle) : Component
{
    const float ButtonSize = 96;
    const float GrowButtonSize = 84;
    const float ReminderScale = 1.3f;

    readonly SpriteRenderer lockedBottle = SpriteRenderer.Create(null).Sorted(BoardOrder.Frame);
    readonly SpriteRenderer section = SpriteRenderer.Create(null).Sorted(BoardOrder.Frame);
    readonly Offer newBottle = new(ButtonSize, "NewBottle");
    readonly Offer increaseCapacity = new(GrowButtonSize, "IncreaseCapacity");

    [Inject] IAdditionalBottleSystem system = null!;
    [Inject] IAdditionalBottleCapability capability = null!;
    [Inject] SignalBus signalBus = null!;

    /// <summary>
    /// Also tells whether `OnUsed` is subscribed while the view is enabled: it is when false, and
    /// is not when true.
    /// </summary>
    bool isOpen;

    public Bottle Bottle => bottle;

    public Button NewBottleButton => newBottle.Button;

    public Button IncreaseCapacityButton => increaseCapacity.Button;

    [Template("Sort/AdditionalBottle")]
    static AdditionalBottle Build()
    {
        // The view sits on the bottle's own node, and its four extra parts hang from the foot.
        // Their sprites stay null until `Dress` first runs.
        var bottle = Bottle.Build();
        var view = bottle.As(new AdditionalBottle(bottle));
        bottle.Foot.Holding(view.lockedBottle, view.section, view.newBottle.Anchor, view.increaseCapacity.Anchor);
        return view;
    }

    protected override void Awake()
    {
        // Both buttons make the same call: the system tells opening from growing by the capacity,
        // not by the button.
        NewBottleButton.Clicked += system.TryGetAdditionalBottle;
        IncreaseCapacityButton.Clicked += system.TryGetAdditionalBottle;
        bottle.BottleFrame.Redrawn += Dress;
    }

    // Only the use that opens the bottle is heard: a growth neither bounces it nor brings its button in again.
    protected override void OnEnable()
    {
        signalBus.Subscribe<ResetSortLevelModel>(Close);
        if (!isOpen)
            signalBus.Subscribe<AdditionalBottleUsed>(OnUsed);
        system.OnAdditionalBottlesCountChanged += OnCountChanged;
        system.OnAbleToUseAdditionalBottleChanged += OnAbleToUseChanged;
    }

    protected override void OnDisable()
    {
        signalBus.Unsubscribe<ResetSortLevelModel>(Close);
        // When the bottle is open, `OnUsed` has already dropped this subscription itself.
        signalBus.Unsubscribe<AdditionalBottleUsed>(OnUsed);
        system.OnAdditionalBottlesCountChanged -= OnCountChanged;
        system.OnAbleToUseAdditionalBottleChanged -= OnAbleToUseChanged;
    }

    void Close()
    {
        // Subscribes again only if the first use had removed the handler. Without the check, a
        // reset of a closed bottle would add it a second time.
        if (isOpen)
            signalBus.Subscribe<AdditionalBottleUsed>(OnUsed);
        isOpen = false;
        bottle.InitAsAdditionalBottle();
        Refresh();
    }

    void OnUsed()
    {
        // One use is enough: later growths reach the view through the count and ability events
        // instead.
        signalBus.Unsubscribe<AdditionalBottleUsed>(OnUsed);
        isOpen = true;
        bottle.UseAsAdditionalBottle();
        // Comes before the tween so that the grow button's anchor is already active when it starts
        // to scale. With a maximum of one slot it stays hidden.
        Refresh();
        // Ends a scale tween left from an earlier opening, which would otherwise compete with the
        // new one.
        increaseCapacity.Anchor.KillTweens();
        increaseCapacity.Anchor.ScaleTo(1, Motion.Normal).From(0).Eased(Ease.OutBack);
        bottle.Bounce();
    }

    /// <summary>
    /// The argument is not used here or in the next handler, as `Refresh` reads the current values
    /// from the system.
    /// </summary>
    void OnCountChanged(int count) => Refresh();

    void OnAbleToUseChanged(bool isAble) => Refresh();

    void Refresh()
    {
        // With a maximum of 4, both offers can show up to capacity 3; at 4 this is false, so the
        // section and the grow button go and only the glass remains.
        var canGrow = system.AbleToUseAdditionalBottle;
        lockedBottle.SetActive(!isOpen);
        bottle.BottleFrame.Renderer.Alpha = isOpen ? 1 : 0;
        section.SetActive(isOpen && canGrow);
        newBottle.Show(!isOpen && canGrow, system.AdditionalBottlesCount);
        increaseCapacity.Show(isOpen && canGrow, system.AdditionalBottlesCount);
    }

    // The ghost is as tall as the bottle can ever become.
    void Dress()
    {
        // `slots` is the maximum for the level, not the present capacity, so the ghost and its
        // button keep their place while the bottle grows.
        var (frame, slots) = (bottle.BottleFrame, capability.GetMaxCapacity());
        (lockedBottle.Sprite, lockedBottle.Size) = (frame.Skin.AdditionalBottle, frame.SizeFor(slots));
        section.Sprite = frame.Skin.AdditionalBottleSection;
        newBottle.Anchor.LocalPosition = lockedBottle.Node.LocalPosition = Vector3.UnitZ * BottleFrame.CenterFor(slots);
        // Measured from the present top of the frame, so a redraw at a new height carries the grow
        // button and the section along.
        increaseCapacity.Anchor.LocalPosition = section.Node.LocalPosition = frame.Top + frame.Skin.AdditionalBottleSectionOffset;
    }

    /// <summary>A button with the price of a use on its corner: one of the stored uses, or an ad.</summary>
    sealed class Offer
    {
        readonly BoosterPrice price = new();

        public Offer(float size, string name)
        {
            // One bump serves both the button and its reminder, so both work on the same
            // animation.
            var bump = new BumpAnimation(ReminderScale, Motion.Normal) { Delay = Motion.Normal };
            Button = Kit.IconButton(Glyph.Plus, Tone.Green, size: size, behaviour: new AdditionalBottleButton())
                .Named(name).With(bump, new RemindedButton(bump)).Also(price.PutOn);
            Anchor = new Node().Sorted(BoardOrder.Controls).Holding(Button);
        }

        public Button Button { get; }

        public Node Anchor { get; }

        public void Show(bool isShown, int storedUses)
        {
            Anchor.IsActive = isShown;
            price.ShowCount(storedUses);
            // With 2 stored uses the ad mark is off; with 0 it is on.
            price.ShowAd(storedUses <= 0);
        }
    }
}
