namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of confirming a season result.</summary>
public class ConfirmLeaguesResultRequestVariables
{
    /// <summary>The season.</summary>
    public string? id;
}
