/*
 * Builds the booster panel's node tree in code and returns the component that runs it. No entries
 * are made here: the panel creates them later, under the container node, as boosters are applied.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby.Boosters;

/// <summary>The booster panel's template: a column of entries at the left edge, between the corners, over a dark felt panel that is the darkener.</summary>
public static class MenuBoosterTemplate
{
    public static readonly Vector2 Size = new(180, 300);

    public static MenuBoosterElement Build(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = Ui.Box(parent, "Boosters", Size, new Vector2(0, 0.5f), new Vector2(Spacing.L, -Spacing.M));
        var darkenerNode = Ui.Stretched(node, "Darkener");
        var image = Ui.Fill(darkenerNode, Palette.FeltDark, StyleSprites.Panel);
        var darkener = darkenerNode.AddComponent<MenuBoosterDarkenerImageElement>();
        darkener.Image = image;
        var container = Ui.Stretched(node, "Container", Spacing.S);
        var stack = Ui.Column(container, Spacing.S);
        stack.ChildAlignment = TextAnchor.UpperCenter;
        // The darkener and the container must be assigned before the panel is used: its
        // initialization hides the darkener, and its entry factory receives the container as
        // parent.
        var panel = node.AddComponent<MenuBoosterElement>();
        panel.DarkenerImageElement = darkener;
        panel.Container = container;
        panel.EntryStack = stack;
        return panel;
    }
}
