namespace Vuzizo.PiggyBank;

/// <summary>The expired piggy bank is being replaced: its next state is on its way.</summary>
public sealed class PiggyBankResetSignal;
