namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the opponent history.</summary>
public class LoadOpponentHistoryResponse
{
    public LoadOpponentHistoryResponseData? data;
}
