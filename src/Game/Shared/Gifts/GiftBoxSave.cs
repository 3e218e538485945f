using Game.Shared.Levels;
using Nembra.Saves;

namespace Game.Shared.Gifts;

public sealed record GiftModel(GiftType Type, GameMode GameMode, bool NeedReminder, int Count);

public sealed record GiftReminderModel(GiftType Type, GameMode GameMode, int Count);

/// <summary>One or two gifts. Boxes are told apart by identity: a copy is another box.</summary>
public sealed class GiftBoxModel
{
    public GiftSource GiftSource { get; init; }

    public List<GiftModel> Gifts { get; init; } = [];

    /// <summary>A bottle skin is not given away but offered for a rewarded ad.</summary>
    public bool OffersBottleSkin() => Gifts is [{ Type: GiftType.ShopBottle }, ..];
}

[SaveComponent("GiftBoxSave")]
public sealed record GiftBoxSave : ISaveComponent
{
    /// <summary>The boxes still to be shown, oldest first.</summary>
    public List<GiftBoxModel> GiftBoxes { get; init; } = [];

    public List<GiftReminderModel> GiftReminders { get; init; } = [];
}
