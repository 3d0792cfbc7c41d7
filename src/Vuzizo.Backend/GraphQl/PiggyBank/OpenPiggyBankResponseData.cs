namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of opening the piggy bank.</summary>
public class OpenPiggyBankResponseData
{
    public OpenPiggyBankResult? openPiggyBank;
}
