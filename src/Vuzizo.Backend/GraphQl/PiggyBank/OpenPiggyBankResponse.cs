namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to opening the piggy bank.</summary>
public class OpenPiggyBankResponse
{
    public OpenPiggyBankResponseData? data;
}
