namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome for one consumed item.</summary>
public class ConsumeItemResponseConsumeItem
{
    public string? status;

    public ConsumeItemResponseUpdatedItem? updatedItem;
}
