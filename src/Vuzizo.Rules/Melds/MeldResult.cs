namespace Vuzizo.Rules.Melds;

/// <summary>The melds that count in a round, or none; <see cref="Team"/> is −1 without melds.</summary>
public class MeldResult
{
    public MeldResult(List<Meld>? melds) => Melds = melds;

    public List<Meld>? Melds { get; }

    public int Score => Melds?.Sum(m => m.Value) ?? 0;

    public int Team => Melds is { Count: > 0 } && Melds[0].Player is { } player ? player.Team : -1;

    public bool Draw => Score == 0;
}
