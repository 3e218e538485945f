/*
 * Carries the course of a store purchase and of the no-ads offer to subscribers; prices are
 * decimal, so adding them up brings no binary rounding.
 */
namespace Game.Shared.Signals;

public sealed record InitiatedPurchaseRequest;

public sealed record ProductPurchased(string ProductId, bool IsProductRestored, decimal PriceUsd);

public sealed record ProductPurchaseFailed(string ProductId, string PurchaseFailureReason, decimal PriceUsd);

public sealed record ShowNoAdsOffer;

public sealed record TryShowNoAdsOffer;

public sealed record NoAdsOfferOpened;

public sealed record NoAdsOfferClosed(bool IsOfferUsed);

public sealed record RemoveAdsButtonPressed;
