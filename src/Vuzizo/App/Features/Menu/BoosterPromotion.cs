namespace Vuzizo.App.Features.Menu;

/// <summary>A landing campaign as the booster tutorial reads it: whether it may be granted, whether it was granted already, and its goods.</summary>
public sealed record BoosterPromotion(string Campaign, bool IsValid, bool IsAlreadyGranted, IReadOnlyList<BoosterPromotionItem> Items);
