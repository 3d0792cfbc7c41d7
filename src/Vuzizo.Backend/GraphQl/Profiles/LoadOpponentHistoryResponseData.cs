namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the opponent history.</summary>
public class LoadOpponentHistoryResponseData
{
    public LoadOpponentHistoryResponseMe? me;
}
