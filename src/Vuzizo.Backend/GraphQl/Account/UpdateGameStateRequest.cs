namespace Vuzizo.Backend.GraphQl;

/// <summary>Stores one entry of the player's server-side key-value store.</summary>
public class UpdateGameStateRequest
{
    public const string Document = "mutation($key:String!,$value:String!) {updateGameState(key:$key, value:$value) {key value }}";

    public string query = Document;

    public UpdateGameStateRequestVariables variables = new();
}
