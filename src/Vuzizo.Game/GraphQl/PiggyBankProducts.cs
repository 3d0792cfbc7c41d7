namespace Vuzizo.Game.GraphQl;

/// <summary>A store product that sells the piggy bank's ticket.</summary>
public class PiggyBankProducts
{
    public string? productId { get; set; }
}
