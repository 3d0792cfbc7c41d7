namespace Vuzizo.App.Features.Menu;

/// <summary>A good a landing campaign offers or granted: its item's name and category, and the change its grant made.</summary>
public sealed record BoosterPromotionItem(string Name, string Category, long AmountChange);
