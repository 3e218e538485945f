namespace Game.Shared.Gifts;

/// <summary>The one signal that grants an item.</summary>
public sealed record ClaimGift(GiftType Gift, int Count);

public sealed record PrepareGiftBox(GiftSource Source, IReadOnlyList<GiftType> Gifts);

/// <summary>Takes a box out of those pending. It grants nothing.</summary>
public sealed record ClaimGiftBox(GiftBoxModel GiftBox);

public sealed record GiftBoxStatusUpdated;

public sealed record GiftBoxWindowOpening;

public sealed record GiftBoxWindowClosing;

public sealed record GiveGiftAnimationStart;
