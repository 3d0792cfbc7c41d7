namespace Vuzizo.PiggyBank;

/// <summary>Why buying the ticket failed: the store's error by name, and whether the player cancelled it.</summary>
public sealed record PiggyBankPurchaseFailure(string Error, bool IsCancelled);
