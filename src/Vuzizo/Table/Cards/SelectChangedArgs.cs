namespace Vuzizo.Table.Cards;

/// <summary>A card's selection or hover changed; both flags as they stand after the change.</summary>
public sealed class SelectChangedArgs
{
    public SelectChangedArgs(bool isSelected, bool isHovered)
    {
        IsSelected = isSelected;
        IsHovered = isHovered;
    }

    public bool IsSelected { get; }

    public bool IsHovered { get; }
}
