using System.Numerics;

namespace Engine.UI.Recycling;

/// <summary>Settings of a recycling grid: cells of one size in lines across the viewport.</summary>
public class GridParams : ListParams
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>Space between cells across the scroll axis (<see cref="ListParams.Spacing"/> is between lines).</summary>
    public float CellSpacing { get; set; }
}
