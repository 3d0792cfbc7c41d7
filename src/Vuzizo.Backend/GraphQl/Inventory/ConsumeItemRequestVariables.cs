namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of consuming items.</summary>
public class ConsumeItemRequestVariables
{
    /// <summary>One entry per item to consume.</summary>
    public ConsumeItemRequestItem[] items = [];
}
