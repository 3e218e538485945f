/*
 * Shows a list of rewards as a row of tiles. For each reward the row looks up an icon in the
 * injected settings, builds a tile from the template they name, and fills it through Initialize.
 * The tile's image and label are created in its Build method, which must therefore run before
 * Initialize.
 */
using Game.Shared.Gifts;
using Game.Shared.Rewards;
using Nembra.Style;

namespace Game.SignupRewardSystem.Windows;

public sealed record GiftData(GiftType GiftType, Sprite Icon);

public sealed class SignUpSettings : SettingsAsset
{
    /// <summary>The template of a <see cref="SignUpRewardView"/>.</summary>
    public string RewardView { get; init; } = "";

    public List<GiftData> GiftsList { get; init; } = [];
}

/// <summary>A tile with one kind of reward and its amount.</summary>
public sealed class SignUpRewardView : Component
{
    Image iconImage = null!;
    Label amountText = null!;

    public void Initialize(Sprite icon, int amount) => (iconImage.Sprite, amountText.Text) = (icon, $"x{amount}");

    [Template("SignUp/" + nameof(SignUpRewardView))]
    static SignUpRewardView Build()
    {
        var view = new SignUpRewardView();
        return Kit.RewardTile(view.iconImage = Kit.Icon(null), view.amountText = Kit.Label(TextStyles.Hud)).As(view);
    }
}

/// <summary>A row of reward tiles.</summary>
public sealed class SignUpRewardsRow : Component
{
    const int TilesAtFullSize = 4;

    [Inject] SignUpSettings settings = null!;

    public static SignUpRewardsRow Build() => Stack.Row(Gap.Normal).As(new SignUpRewardsRow());

    /// <summary>
    /// Adds to the tiles already in the row, so call it once for each row.
    /// </summary>
    public void Show(IReadOnlyList<SignUpRewardData> rewards)
    {
        foreach (var (gift, value) in rewards)
        {
            // A gift type without an entry in the settings gets the general gift picture.
            var icon = settings.GiftsList.Find(row => row.GiftType == gift)?.Icon ?? Art.Gift;
            Node.Add(Host.Templates.Build(settings.RewardView)).Require<SignUpRewardView>().Initialize(icon, value);
        }
        // Shrinks the row to about the width of four tiles: 5 rewards give a scale of 0.8, and 8
        // give 0.5. Without the cast, integer division would give 0.
        if (rewards.Count > TilesAtFullSize)
            this.Scaled((float)TilesAtFullSize / rewards.Count);
    }
}
