namespace Vuzizo.Interface.Elements;

/// <summary>What a <see cref="TableLayoutGroup"/> needs of a table tile of the carousel: its place in the carousel order.</summary>
public interface ITableTile
{
    /// <summary>The sibling index of the tile's table model; 0 without a model.</summary>
    int SiblingIndex { get; }
}
