namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of activating an item.</summary>
public class ActivateItemRequestVariables
{
    public string? name;
}
