namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the activity bonuses.</summary>
public class LoadActivityBonusListResponseData
{
    public LoadActivityBonusListResponseMe? me;
}
