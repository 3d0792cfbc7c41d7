namespace Vuzizo.Backend.GraphQl;

/// <summary>One table the server offers: its id, its stake, its experience lock and the collection packs it may grant.</summary>
public class TableSelection
{
    public string? id { get; set; }

    public ChipsAmount? entryFee { get; set; }

    public ChipsAmount? winnings { get; set; }

    public XpLockInfo? xpLockInfo { get; set; }

    public List<string>? possibleCollectionPacks { get; set; }
}
