namespace Vuzizo.Table.Cards;

/// <summary>A card was lifted out of the hand and follows the pointer.</summary>
public sealed class OnDragStartArgs
{
    public static OnDragStartArgs Empty { get; } = new();
}
