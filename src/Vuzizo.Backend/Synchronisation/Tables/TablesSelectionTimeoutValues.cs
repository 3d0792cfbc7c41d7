namespace Vuzizo.Backend.Synchronisation;

/// <summary>The waiting times of table games.</summary>
public class TablesSelectionTimeoutValues
{
    /// <summary>Seconds to wait for a teammate.</summary>
    public int teammateWaitingTimeoutInSec;
}
