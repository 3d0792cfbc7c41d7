namespace Vuzizo.Backend.Synchronisation;

/// <summary>Whether a table is locked for the player, and from which experience level it opens.</summary>
public class TableSelectionLockState
{
    public bool locked;

    public int unlockLevel;
}
