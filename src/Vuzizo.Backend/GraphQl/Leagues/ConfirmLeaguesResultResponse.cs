namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to confirming a season result.</summary>
public class ConfirmLeaguesResultResponse
{
    public ConfirmLeaguesResultResponseData? data;
}
