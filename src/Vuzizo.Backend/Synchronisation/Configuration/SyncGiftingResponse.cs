namespace Vuzizo.Backend.Synchronisation;

/// <summary>The welcome bonus.</summary>
public class SyncGiftingResponse
{
    /// <summary>Chips of the first-time bonus.</summary>
    public int WelcomeBonus_FB;

    public int FirstTimeBonus => WelcomeBonus_FB;
}
