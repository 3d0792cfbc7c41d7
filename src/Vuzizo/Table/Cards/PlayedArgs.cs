namespace Vuzizo.Table.Cards;

/// <summary>A card was tapped to be played.</summary>
public sealed class PlayedArgs
{
    public static PlayedArgs Empty { get; } = new();
}
