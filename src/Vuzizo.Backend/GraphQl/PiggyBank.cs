namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's piggy bank as the backend describes it: whether there is one, and its content.</summary>
public class PiggyBank
{
    /// <summary>"AVAILABLE" when the player has a piggy bank, "NOT_AVAILABLE" when not.</summary>
    public string? status { get; set; }

    public PiggyBankInfo? info { get; set; }
}
