namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to activating an item.</summary>
public class ActivateItemResponse
{
    public ActivateItemResponseData? data;
}
