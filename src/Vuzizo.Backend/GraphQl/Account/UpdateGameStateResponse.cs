namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to storing a game state.</summary>
public class UpdateGameStateResponse
{
    public UpdateGameStateResponseData? data;
}
