using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>Builds a switch in the game's look: a green pill saying on when on, a grey one saying off when off, in the player's language.</summary>
public static class SwitchBuilder
{
    public static readonly Vector2 Size = new(96, 40);

    public const string OnKey = "generic.switch.on";
    public const string OffKey = "generic.switch.off";

    /// <summary>A switch of kind <typeparamref name="T"/> at the right end of <paramref name="row"/>, on or off.</summary>
    public static T Build<T>(Node row, bool on)
        where T : SwitchButtonElement, new()
    {
        ArgumentNullException.ThrowIfNull(row);
        var node = Ui.Box(row, "Switch", Size, new Vector2(1, 0.5f));
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var positive = Pill(node, "On", OnKey, Palette.ButtonPrimary, Palette.Chalk);
        var negative = Pill(node, "Off", OffKey, Palette.Rim, Palette.Ink);
        var element = node.AddComponent<T>();
        element.Button = button;
        element.PositiveImage = positive;
        element.NegativeImage = negative;
        element.IsPositive = on;
        return element;
    }

    private static Image Pill(Node parent, string name, string key, Color face, Color ink)
    {
        var node = Ui.Stretched(parent, name);
        var image = Ui.Fill(node, face, StyleSprites.Pill, raycast: true);
        var label = Ui.Text(node, string.Empty, new TextStyle(TypeScale.Label, true, ink));
        label.Node.AddComponent<LocaRichTextLabel>().SetLocalizationKey(key, update: false);
        return image;
    }
}
