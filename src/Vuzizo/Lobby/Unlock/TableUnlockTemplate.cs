using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Unlock;

/// <summary>The unlock element over a table tile: the glow of the tile's own background, a gold glitter at its centre and the flying gold star.</summary>
public static class TableUnlockTemplate
{
    public static readonly Vector2 GlitterSize = new(120);
    public static readonly Vector2 StarSize = new(40);

    /// <summary>Creates the element, hidden, over the whole of <paramref name="parent"/>.</summary>
    public static TableUnlockElement Create(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = Ui.Stretched(parent, "TableUnlock");
        var background = Ui.Fill(Ui.Stretched(node, "Background"), Palette.Chalk, StyleSprites.Panel);
        var glitter = Ui.Fill(Ui.Box(node, "Glitter", GlitterSize, new Vector2(0.5f)), Palette.Gold, StyleSprites.Circle);
        var star = Ui.Fill(Ui.Box(node, "Star", StarSize, new Vector2(0.5f)), Palette.Gold, StyleSprites.Circle);
        var element = node.AddComponent<TableUnlockElement>();
        element.BackgroundImage = background;
        element.GlitterImage = glitter;
        element.StarImage = star;
        element.Hide();
        return element;
    }
}
