namespace Vuzizo.Backend.Synchronisation;

/// <summary>A daily gift limit.</summary>
public class GiftLimit
{
    public int current;

    public int max;

    /// <summary>When <see cref="current"/> goes back to 0.</summary>
    public long resetTs;
}
