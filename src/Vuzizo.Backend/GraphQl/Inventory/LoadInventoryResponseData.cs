namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the inventory.</summary>
public class LoadInventoryResponseData
{
    public LoadInventoryResponseMe? me;

    public LoadInventoryResponseConfiguration? configuration;
}
