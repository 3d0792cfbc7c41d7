namespace Vuzizo.Backend.GraphQl;

/// <summary>Confirms a finished season's result and receives its rewards.</summary>
public class ConfirmLeaguesResultRequest
{
    public const string Document =
        "mutation($id:String) {confirmLeaguesResult(seasonId:$id) {status goodsUpdates {changeAmount item {amount clientConfig name type }}} }";

    public string query = Document;

    public ConfirmLeaguesResultRequestVariables variables = new();
}
