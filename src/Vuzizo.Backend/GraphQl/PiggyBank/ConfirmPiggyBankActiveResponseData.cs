namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the activation's confirmation.</summary>
public class ConfirmPiggyBankActiveResponseData
{
    public ConfirmPiggyBankActiveResult? confirmPiggyBankActive;
}
