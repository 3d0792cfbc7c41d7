/*
 * Turns top-left, y-down coordinates into the anchored layout of scene nodes, so that test scenes
 * can be written like a drawing. Place does the conversion, and Image and Label add their
 * component to the node it returns. Fill skips the coordinates and stretches a text node over its
 * parent instead.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Scenes;

/// <summary>Small helpers for building test scenes in code: nodes placed from the parent's top-left.</summary>
internal static class UiBuilder
{
    /// <summary>A node at (x, y) from the parent's top-left corner, of the given size, pivot at its centre.</summary>
    public static Node Place(Node parent, string name, float x, float y, float w, float h)
    {
        var n = new Node(name);
        n.SetParent(parent, keepWorld: false);
        // Both anchors sit on the parent's top-left corner, so the size below is absolute and does
        // not follow the parent's.
        n.Transform.AnchorMin = n.Transform.AnchorMax = new Vector2(0, 1);
        n.Transform.Pivot = new Vector2(0.5f);
        n.Transform.SizeDelta = new Vector2(w, h);
        // The position is that of the centred pivot, and y grows upwards, hence the half sizes and
        // the minus sign. A 1200 × 60 node at (40, 20) gets (640, -50).
        n.Transform.AnchoredPosition = new Vector2(x + w / 2, -(y + h / 2));
        return n;
    }

    public static Image Image(Node parent, string name, float x, float y, float w, float h, Color color, Engine.UI.Sprites.Sprite? sprite = null)
    {
        var img = Place(parent, name, x, y, w, h).AddComponent<Image>();
        img.Color = color;
        img.Sprite = sprite;
        // Images start out ignoring the pointer; a caller that makes one clickable must turn this
        // back on.
        img.RaycastTarget = false;
        return img;
    }

    public static Label Label(Node parent, string name, float x, float y, float w, float h, string text, float size, Color color,
        TextAnchor alignment = TextAnchor.MiddleLeft, bool bold = false, bool rich = true)
    {
        var label = Place(parent, name, x, y, w, h).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        label.RichText = rich;
        label.Text = text;
        return label;
    }

    /// <summary>A label filling its parent.</summary>
    public static Label Fill(Node parent, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var n = new Node("Text");
        n.SetParent(parent, keepWorld: false);
        // The text node takes its rectangle from the parent, so it needs no size of its own.
        n.Transform.Stretch();
        var label = n.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        label.Text = text;
        return label;
    }
}
