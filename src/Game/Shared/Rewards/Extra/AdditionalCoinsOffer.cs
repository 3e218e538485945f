using Nembra.Style;

namespace Game.Shared.Rewards.Extra;

/// <summary>What a watched offer adds to a reward, and how analytics names the offer.</summary>
public sealed record ExtraCoins(int Added, string OfferType, string OfferValue);

/// <summary>
/// The controls of a result window's offer of more coins. The window places <see cref="Bar"/> and <see cref="Buttons"/>;
/// only those of the offer that is made are shown.
/// </summary>
public sealed class AdditionalCoinsOffer
{
    readonly Button fixedButton;
    readonly Button rouletteButton;
    CoinsAdditionalRewardConfig? config;
    int reward;

    public AdditionalCoinsOffer(string fixedPlacement, string roulettePlacement, Vector2 buttonSize, Action onGranted)
    {
        var spinner = new RouletteAdditionalLevelRewardButton(roulettePlacement);
        fixedButton = CoinsButton(new FixedAdditionalLevelRewardButton(fixedPlacement));
        rouletteButton = CoinsButton(spinner);
        Bar = RouletteAdditionalLevelRewardView.Build(rouletteButton.Caption()).Inactive();
        Buttons = new RectNode("ExtraCoins").Sized(buttonSize.X, buttonSize.Y).Holding(fixedButton, rouletteButton).Inactive();
        spinner.AdStarting += Bar.PauseArrowsAnimation;
        spinner.AdditionalRewardCancelled += Bar.ResumeArrowsAnimation;

        Button CoinsButton(AdditionalLevelRewardButton behaviour)
        {
            behaviour.AdditionalRewardGranted += onGranted;
            var amount = Kit.Label(TextStyles.Button).Hugging(buttonSize.X * 0.45f);
            var face = Stack.Row(Gap.Tight, Kit.Icon(Glyph.Video, buttonSize.Y * 0.56f), amount, Kit.Icon(Art.Coin, Size.Glyph));
            return Kit.Button(face, Tone.Orange, buttonSize, behaviour: behaviour).Inactive();
        }
    }

    public RouletteAdditionalLevelRewardView Bar { get; }

    public RectNode Buttons { get; }

    /// <summary>Null while no offer is made. The bar's multiplier is the one under its pointer now.</summary>
    public ExtraCoins? Extra => config switch
    {
        null => null,
        FixedAmountConfig rule => new(rule.AdditionalCoins, "FixedCoinsAmount", $"{rule.AdditionalCoins}"),
        FixedMultiplierConfig rule => Multiplied(rule.Multiplier, "FixedCoinsMultiplier"),
        RouletteMultiplierConfig => Multiplied(Bar.GetMultiplier(), "RouletteMultiplier"),
        _ => new(0, "None", ""),
    };

    /// <param name="offer">Null for none.</param>
    /// <param name="baseReward">The coins that a multiplier multiplies.</param>
    public void Show(CoinsAdditionalRewardConfig? offer, int baseReward)
    {
        (config, reward) = (offer, baseReward);
        Buttons.IsActive = offer is not null;
        fixedButton.SetActive(offer is FixedAmountConfig or FixedMultiplierConfig);
        rouletteButton.SetActive(offer is RouletteMultiplierConfig);
        Bar.SetActive(offer is RouletteMultiplierConfig);
        switch (offer)
        {
            case RouletteMultiplierConfig rule:
                Bar.Initialize(rule, reward);
                break;
            case FixedAmountConfig rule:
                fixedButton.Caption().Text = $"+{rule.AdditionalCoins}";
                break;
            case FixedMultiplierConfig rule:
                fixedButton.Caption().Text = $"+{rule.Multiplier * reward}";
                break;
        }
    }

    ExtraCoins Multiplied(int multiplier, string offerType) => new((multiplier - 1) * reward, offerType, $"x{multiplier}");
}
