namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the piggy bank.</summary>
public class LoadPiggyBankDataResponse
{
    public LoadPiggyBankDataResponseData? data;
}
