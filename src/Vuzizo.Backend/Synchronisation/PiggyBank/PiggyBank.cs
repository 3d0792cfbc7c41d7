namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's piggy bank: whether there is one, and its content.</summary>
public class PiggyBank
{
    /// <summary>"AVAILABLE" when the player has a piggy bank, "NOT_AVAILABLE" when not.</summary>
    public string? status;

    public PiggyBankInfo? info;
}
