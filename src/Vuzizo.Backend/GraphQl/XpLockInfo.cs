namespace Vuzizo.Backend.GraphQl;

/// <summary>Whether a table is locked for the player, and from which experience level it opens.</summary>
public class XpLockInfo
{
    public bool locked { get; set; }

    public int unlockLevel { get; set; }
}
