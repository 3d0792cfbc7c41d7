namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the piggy bank.</summary>
public class LoadPiggyBankDataResponseData
{
    public LoadPiggyBankDataResponseDataMe? me;
}
