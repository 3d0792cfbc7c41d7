namespace Vuzizo.Backend.Synchronisation;

/// <summary>The images of an activity bonus's slot.</summary>
public class ActivityBonusSlotClientConfig
{
    public string? SliceImage;

    public string? ChipImage;
}
