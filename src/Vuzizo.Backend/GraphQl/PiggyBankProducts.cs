namespace Vuzizo.Backend.GraphQl;

/// <summary>A store product that sells the piggy bank's ticket.</summary>
public class PiggyBankProducts
{
    public string? productId { get; set; }
}
