using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Table.Cards;

/// <summary>
/// The card object's template: the card image, readable at the size of the local hand, over a gold glow that shows
/// while the card may be played. Trumps are tinted warm, cards that may not be played now are dimmed.
/// </summary>
public static class CardTemplate
{
    public const string Id = "Table/Card";

    /// <summary>The card's size in reference units: the face drawn at 140 × 200 pixels, shown at 0.8.</summary>
    public static readonly Vector2 Size = new(112, 160);

    /// <summary>How far the glow reaches beyond the card.</summary>
    public const float GlowRim = 6f;

    public static readonly Color Normal = Color.White;

    public static readonly Color Trump = Color.FromBytes(255, 236, 196);

    public static readonly Color Unplayable = Color.FromBytes(150, 150, 150);

    public static readonly Color UnplayableTrump = Color.FromBytes(165, 150, 120);

    public static ViewTemplate Create() => new(Id, () => Build());

    /// <summary>A new, detached card object built from the template (the proposed card of the Vuzizo panel is one).</summary>
    public static Node Build(string name = "Card")
    {
        var root = new Node(name);
        root.Transform.SizeDelta = Size;
        var card = root.AddComponent<UICard>();

        // A thin gold rim around the card: along a fanned hand the playable cards' rims join into one outline.
        var glow = Ui.Box(root, "Glow", Size + new Vector2(2 * GlowRim), new Vector2(0.5f));
        var glowImage = Ui.Fill(glow, Palette.Gold, StyleSprites.Panel);
        glowImage.Alpha = 0;
        glow.SetActive(false);

        // The face is a child after the glow, so the glow shines from behind it while it is still under the card.
        var image = Ui.Stretched(root, "Face").AddComponent<Image>();
        image.RaycastTarget = true;

        card.CardImage = image;
        card.Glow = glowImage;
        card.NormalColor = Normal;
        card.TrumpColor = Trump;
        card.UnplayableColor = Unplayable;
        card.UnplayableTrumpColor = UnplayableTrump;
        return root;
    }
}
