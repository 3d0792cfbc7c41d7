namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of opening a pack.</summary>
public class OpenCollectionsPackVariables
{
    /// <summary>The pack to open.</summary>
    public string? name;
}
