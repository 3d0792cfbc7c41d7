namespace Vuzizo.Backend.Synchronisation;

/// <summary>The look of one duplicate reward.</summary>
public class DuplicateRewardStyle
{
    public string? id;

    public string? image1;

    public string? image2;
}
