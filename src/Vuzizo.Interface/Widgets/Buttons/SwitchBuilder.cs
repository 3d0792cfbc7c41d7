using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>Builds a switch in the game's look: a green "Oui" pill when on, a grey "Non" pill when off.</summary>
public static class SwitchBuilder
{
    public static readonly Vector2 Size = new(96, 40);

    /// <summary>A switch of kind <typeparamref name="T"/> at the right end of <paramref name="row"/>, on or off.</summary>
    public static T Build<T>(Node row, bool on)
        where T : SwitchButtonElement, new()
    {
        ArgumentNullException.ThrowIfNull(row);
        var node = Ui.Box(row, "Switch", Size, new Vector2(1, 0.5f));
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var positive = Pill(node, "Oui", Palette.ButtonPrimary, Palette.Chalk);
        var negative = Pill(node, "Non", Palette.Rim, Palette.Ink);
        var element = node.AddComponent<T>();
        element.Button = button;
        element.PositiveImage = positive;
        element.NegativeImage = negative;
        element.IsPositive = on;
        return element;
    }

    private static Image Pill(Node parent, string text, Color face, Color ink)
    {
        var node = Ui.Stretched(parent, text);
        var image = Ui.Fill(node, face, StyleSprites.Pill, raycast: true);
        Ui.Text(node, text, new TextStyle(TypeScale.Label, true, ink));
        return image;
    }
}
