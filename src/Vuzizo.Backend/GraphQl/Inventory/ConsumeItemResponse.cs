namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to consuming items.</summary>
public class ConsumeItemResponse
{
    public ConsumeItemResponseData? data;
}
