namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the inventory.</summary>
public class LoadInventoryResponse
{
    public LoadInventoryResponseData? data;
}
