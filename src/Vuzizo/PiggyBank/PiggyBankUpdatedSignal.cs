namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank's state changed.</summary>
public sealed class PiggyBankUpdatedSignal;
