namespace Vuzizo.Table.Cards;

/// <summary>A card that followed the pointer was let go.</summary>
public sealed class DraggedArgs
{
    public static DraggedArgs Empty { get; } = new();
}
