using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Lobby.Tiles;

/// <summary>
/// A tile's active look as recorded (every label's colours and outline, every image's material) and its inactive
/// one: every image in the grey material and every label in the grey of its own colours, and back.
/// </summary>
public sealed class TableTileGreyStyle
{
    private readonly Dictionary<Label, (Engine.Geometry.Color Text, Engine.Geometry.Color Outline, UiMaterial? Material)> _texts = [];
    private readonly Dictionary<Image, UiMaterial?> _images = [];

    /// <summary>Takes the labels' colours and the images' materials under <paramref name="root"/> as the active look.</summary>
    public void Record(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            _texts[label] = (label.Color, label.FontMaterial?.OutlineColor ?? default, label.FontMaterial);
        }

        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
        {
            _images[image] = image.Material;
        }
    }

    /// <summary>The recorded look when <paramref name="active"/>, else the grey one with <paramref name="grayscale"/> on every image.</summary>
    public void Apply(bool active, UiMaterial grayscale)
    {
        foreach (var (image, material) in _images)
        {
            if (!image.IsDestroyed)
            {
                image.Material = active ? material : grayscale;
            }
        }

        foreach (var (label, recorded) in _texts)
        {
            if (label.IsDestroyed)
            {
                continue;
            }

            label.Color = active ? recorded.Text : recorded.Text.ToGreyscale();
            label.FontMaterial = active || recorded.Material is null ? recorded.Material : recorded.Material with { OutlineColor = Grey8(recorded.Outline) };
            label.OverrideColorTags = !active;
        }
    }

    private static Engine.Geometry.Color Grey8(Engine.Geometry.Color color)
    {
        var grey = color.ToGreyscale();
        var (r, g, b, a) = grey.ToBytes();
        return Engine.Geometry.Color.FromBytes(r, g, b, a);
    }
}
