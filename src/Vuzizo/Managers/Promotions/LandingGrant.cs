using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Managers.Promotions;

/// <summary>The backend's answer for one granted campaign: its name, status and the good it changed.</summary>
public sealed record LandingGrant(string? ActionName, string? Status, TransactionShopGoodUpdate? ShopGoodUpdate);
