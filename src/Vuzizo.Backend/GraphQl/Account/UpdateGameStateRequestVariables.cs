namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of storing one entry of the server-side key-value store.</summary>
public class UpdateGameStateRequestVariables
{
    public string? key;

    public string? value;
}
