namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of confirming a season result.</summary>
public class ConfirmLeaguesResultResponseData
{
    public ConfirmLeaguesResult? confirmLeaguesResult;
}
