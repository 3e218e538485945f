namespace Game.Shared.Gifts;

/// <summary>The one signal that grants an item.</summary>
public sealed record ClaimGift(GiftType Gift, int Count);

public sealed record PrepareGiftBox(GiftSource Source, IReadOnlyList<GiftType> Gifts);

public sealed record GiftBoxStatusUpdated;

public sealed record GiftBoxWindowOpening;

public sealed record GiftBoxWindowClosing;

public sealed record GiveGiftAnimationStart;
