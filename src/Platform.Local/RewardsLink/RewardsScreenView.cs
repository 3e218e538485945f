/*
 * Builds the pages that the rewards demo shows: linking, its failure, the hub and the offer. Each
 * factory passes its content to Build, which adds the frame and a close button, and reports the
 * player's choice through the dismiss callback. The page does not remove itself; whoever supplied
 * dismiss takes it down. Task buttons change the shared DemoTasks, which also decides what they
 * look like.
 */
using Nembra.Style;
using Platform.RewardsLink;

namespace Platform.Local.RewardsLink;

/// <summary>A screen of the demo rewards service. It asks for nothing but clicks.</summary>
public sealed class RewardsScreenView(RewardsScreen kind) : Component
{
    const float RowText = 350;
    const float RowButton = 230;

    public RewardsScreen Kind => kind;

    /// <summary>
    /// Completed means only that the button was clicked. Whether the account gets linked is decided
    /// by the caller afterwards.
    /// </summary>
    internal static RewardsScreenView Linking(Action<RewardsScreenResult> dismiss) => Build(
        RewardsScreen.Linking,
        "rewards_demo_link_title",
        dismiss,
        Kit.Hero(new Sprite("Art/SignUp/link")),
        Kit.Text("rewards_demo_link_text"),
        Kit.Button("rewards_demo_link", () => dismiss(RewardsScreenResult.Completed), size: Size.WideButton).Named("Link"));

    /// <summary>
    /// Has the kind Linking too, as a second page of the same screen. Its only way out is the close
    /// button, so it always ends in Cancelled.
    /// </summary>
    internal static RewardsScreenView LinkingFailed(Action<RewardsScreenResult> dismiss) => Build(
        RewardsScreen.Linking,
        "rewards_demo_link_title",
        dismiss,
        Kit.Hero(Art.Alert),
        Kit.Text("rewards_demo_link_failed"));

    /// <summary>
    /// Doing a task leaves the hub open, so several can be done in one visit, and closing it gives
    /// Cancelled even then.
    /// </summary>
    internal static RewardsScreenView Hub(DemoTasks tasks, Action<RewardsScreenResult> dismiss) => Build(
        RewardsScreen.RewardHub,
        "rewards_demo_hub_title",
        dismiss,
        [
            Kit.Text("rewards_demo_hub_text"),
            .. DemoTasks.InHub.Select(task => Kit.Well(Kit.Row(
                Kit.Icon(task.Picture),
                Kit.Text(task.TextKey, TextStyles.Item.Aligned(Anchor.Left) with { Wraps = true }).Wide(RowText),
                TaskButton(tasks, task, Size.SmallButton with { X = RowButton })))),
        ]);

    /// <summary>
    /// Unlike in the hub, doing the task ends the screen, with Completed.
    /// </summary>
    internal static RewardsScreenView Offer(DemoTasks tasks, Action<RewardsScreenResult> dismiss) => Build(
        RewardsScreen.Offer,
        "rewards_demo_offer_title",
        dismiss,
        Kit.Hero(Kit.Icon(DemoTasks.Featured.Picture, Size.Hero)),
        Kit.Heading(DemoTasks.Featured.TextKey),
        Kit.Text("rewards_demo_offer_text"),
        TaskButton(tasks, DemoTasks.Featured, Size.Button, () => dismiss(RewardsScreenResult.Completed)));

    /// <summary>
    /// Tick and button share one box of the given size, and Refresh shows exactly one of them, so
    /// the row keeps its layout when a task is done.
    /// </summary>
    static RectNode TaskButton(DemoTasks tasks, DemoTask task, Vector2 size, Action? done = null)
    {
        var tick = Kit.Icon(Glyph.Check, size.Y * 0.8f).Tinted(Tone.Green.Face);
        var button = Kit.Button("rewards_demo_do", size: size).Named("Earn");
        button.Clicked += () =>
        {
            tasks.Complete(task);
            Refresh();
            // Last, because it may dismiss the screen that holds these nodes.
            done?.Invoke();
        };
        // The task may have been done earlier today, in which case the tick shows from the start.
        Refresh();
        return new RectNode().Sized(size.X, size.Y).Holding(tick, button);

        void Refresh()
        {
            tick.SetActive(tasks.IsDone(task));
            button.SetActive(!tasks.IsDone(task));
        }
    }

    /// <summary>
    /// Every page gets the close button here, so none can be built without a way to cancel.
    /// </summary>
    static RewardsScreenView Build(
        RewardsScreen kind, string titleKey, Action<RewardsScreenResult> dismiss, params IEnumerable<ISceneItem> content)
    {
        var panel = Kit.Panel(
            Kit.Title(titleKey, Tone.Blue),
            [
                Kit.Chip(Kit.Icon(Glyph.Info, Gap.Wide), Kit.Text("rewards_demo_mark", TextStyles.Tag).Hugging()),
                .. content,
                Kit.Text("rewards_demo_note", TextStyles.Caption),
                Kit.CloseButton(() => dismiss(RewardsScreenResult.Cancelled)),
            ]);
        // Unscaled, since game time is frozen while the page is up and a scaled tween would stay
        // at 0.8.
        panel.Playing(() => panel.ScaleTo(1, Motion.Normal).From(0.8f).Eased(Ease.OutBack).Unscaled());
        return new RectNode().Stretched().As(new RewardsScreenView(kind))
            .Holding(Kit.Backdrop(Tone.Blue).Blocking(), panel);
    }
}
