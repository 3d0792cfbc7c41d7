using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Lobby.Tiles;

/// <summary>
/// The writing of a tile (every label under it) as one layer that fades on its own: a tile cut by the carousel's edge
/// stands there as a pale card, and a word cut in two on it would read as a stray letter, so its writing goes well
/// before the card does.
/// </summary>
public sealed class TableTileWriting
{
    private readonly List<CanvasGroup> _groups = [];
    private float _alpha = 1;

    /// <summary>
    /// The writing's opacity for a tile whose own opacity at the edge is <paramref name="edgeVisibility"/> (1 fully
    /// in sight): whole while the tile is whole, gone once about a third of the tile is cut off.
    /// </summary>
    public static float AlphaAt(float edgeVisibility) => Math.Clamp((edgeVisibility - 0.5f) / 0.5f, 0, 1);

    /// <summary>Takes every label under <paramref name="root"/>, each through a group of its own on its node.</summary>
    public void Record(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            // A label that already has a group keeps it to whoever set it: its alpha is not this class's to change.
            if (label.Node.GetComponent<CanvasGroup>() is null)
            {
                _groups.Add(label.Node.AddComponent<CanvasGroup>());
            }
        }
    }

    /// <summary>Fades the writing for a tile whose opacity at the edge is <paramref name="edgeVisibility"/>.</summary>
    public void SetEdgeVisibility(float edgeVisibility)
    {
        var alpha = AlphaAt(edgeVisibility);
        if (alpha == _alpha)
        {
            return;
        }

        _alpha = alpha;
        foreach (var group in _groups)
        {
            if (!group.IsDestroyed)
            {
                group.Alpha = alpha;
            }
        }
    }
}
