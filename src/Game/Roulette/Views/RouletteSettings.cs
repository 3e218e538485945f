namespace Game.Roulette.Views;

/// <param name="Name">The key of the text under a won gift.</param>
public sealed record GiftsData(RouletteGiftType GiftType, Sprite Icon, string Name);

public sealed class RouletteSettings : SettingsAsset
{
    /// <summary>The path of a template of <see cref="RouletteGiftView"/>.</summary>
    public string SectorGiftPrefab { get; init; } = "";

    /// <inheritdoc cref="SectorGiftPrefab"/>
    public string ResultGiftPrefab { get; init; } = "";

    public List<GiftsData> GiftsList { get; init; } = [];

    public GiftsData LookOf(RouletteGiftType type) => GiftsList.First(look => look.GiftType == type);
}
