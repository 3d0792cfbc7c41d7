namespace Vuzizo.Backend.Synchronisation;

/// <summary>A store product that sells the piggy bank's ticket.</summary>
public class PiggyBankProducts
{
    public string? productId;
}
