namespace Nembra.Localization;

/// <summary>Shows one of the loading tips, chosen at random, on the label of its node.</summary>
public sealed class LoadingTipView : Component
{
    [Inject] L10n l10n = null!;

    protected override void Start() => StartRoutine(ShowTip(Node.Require<Label>()));

    IEnumerable<Wait> ShowTip(Label label)
    {
        label.Text = "";
        while (!l10n.IsReady)
            yield return Wait.Seconds(0.25f);
        if (l10n.GetAllWithPrefix("loadingTip") is { Count: > 0 } keys)
            label.Text = l10n.Localize(keys[Host.Random.Next(keys.Count)]);
    }
}
