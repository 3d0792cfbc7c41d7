namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of consuming items.</summary>
public class ConsumeItemResponseData
{
    /// <summary>One entry per requested item.</summary>
    public ConsumeItemResponseConsumeItem[]? consumeItems;
}
