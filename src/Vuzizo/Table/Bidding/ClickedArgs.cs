namespace Vuzizo.Table.Bidding;

/// <summary>A trump button was pressed.</summary>
public sealed class ClickedArgs
{
    public static ClickedArgs Empty { get; } = new();
}
