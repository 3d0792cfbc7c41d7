namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the activity bonuses.</summary>
public class LoadActivityBonusListResponse
{
    public LoadActivityBonusListResponseData? data;
}
