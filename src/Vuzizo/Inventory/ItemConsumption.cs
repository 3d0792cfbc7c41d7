namespace Vuzizo.Inventory;

/// <summary>One item to consume: its name, how much (64-bit, as every amount) and why.</summary>
public sealed record ItemConsumption(string Name, long Amount, string Reason);
