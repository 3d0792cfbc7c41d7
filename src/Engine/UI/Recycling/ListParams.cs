using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Engine.UI.Recycling;

/// <summary>
/// The settings of a recycling list: the row template, the content container the rows go into, the
/// viewport (the list's own node when none), the direction, the size a row has before it is measured,
/// spacing and padding. Lists with several row kinds add their templates in a subclass.
/// </summary>
public class ListParams
{
    public ViewTemplate? ItemPrefab { get; set; }

    public Node? Content { get; set; }

    public Node? Viewport { get; set; }

    /// <summary>Rows side by side from the left instead of stacked from the top.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Length of a row along the scroll axis until it is measured.</summary>
    public float DefaultItemSize { get; set; } = 100f;

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Fraction of the velocity kept after one second of free scrolling.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Recycled rows kept hidden for reuse beyond the visible ones; the rest are destroyed.</summary>
    public int RecycleBinCapacity { get; set; } = 4;
}
