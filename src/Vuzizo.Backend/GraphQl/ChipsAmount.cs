namespace Vuzizo.Backend.GraphQl;

/// <summary>An amount of chips as the backend writes it (<c>{ "chips": n }</c>).</summary>
public class ChipsAmount
{
    public long chips { get; set; }
}
