using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Managers.Promotions;

/// <summary>The backend's information on a landing campaign: its name, the goods it offers and its status.</summary>
public sealed record LandingCampaign(string? ActionName, IReadOnlyList<InventoryCategoryItem>? Rewards, string? Status);
