using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The pictures and texts of a tile with the colours the template gave them, collected once, so that greying the
/// tile out does not search its hierarchy again: grey is the luminance of each colour, its alpha kept.
/// </summary>
public sealed class OfferTileGreying
{
    private readonly List<(Graphic Graphic, Color Colour)> _graphics;

    private OfferTileGreying(List<(Graphic, Color)> graphics) => _graphics = graphics;

    /// <summary>Every picture and text under <paramref name="root"/>, inactive ones included, with its colour now.</summary>
    public static OfferTileGreying Collect(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var graphics = root.GetComponentsInChildren<Graphic>(includeInactive: true).Select(g => (g, g.Color)).ToList();
        return new OfferTileGreying(graphics);
    }

    public int Count => _graphics.Count;

    public static Color Grey(Color colour)
    {
        var luminance = (0.299f * colour.R) + (0.587f * colour.G) + (0.114f * colour.B);
        return new Color(luminance, luminance, luminance, colour.A);
    }

    /// <summary>Back to the template's colours, or each in its grey.</summary>
    public void Apply(bool interactable)
    {
        foreach (var (graphic, colour) in _graphics)
        {
            if (!graphic.IsDestroyed)
            {
                graphic.Color = interactable ? colour : Grey(colour);
            }
        }
    }
}
