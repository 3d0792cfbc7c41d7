namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to confirming the piggy bank's activation.</summary>
public class ConfirmPiggyBankActiveResponse
{
    public ConfirmPiggyBankActiveResponseData? data;
}
