using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Table.Bubbles;

/// <summary>
/// A seat's speech bubble in the table's look: a paper pill beside the portrait, towards the middle of the table, with
/// its four contents (a message, a trump with a short or a long text, an emoji). Each seat has its own places.
/// </summary>
public static class BubbleTemplate
{
    public static readonly Vector2 Size = new(210, 80);

    public const float TrumpSize = 44;

    public const float EmojiSize = 72;

    /// <summary>
    /// The bubble's normal place from each seat's portrait: above and right of the local one, over the hand's left end
    /// and left of the local card's place in the trick; under the side ones' names, outside the bidding panel; below and
    /// left of the partner's, under the last trick. A bid shown while the local player bids stays clear of the panel, at
    /// any window of 16:9 or wider (narrower, see <see cref="SpeechBubblePlaces"/>).
    /// </summary>
    public static readonly Vector2[] NormalPlaces = [new(216, 148), new(-35, -136), new(-235, -110), new(35, -136)];

    /// <summary>
    /// The local bubble's place while the hand stands lowered for the bidding: right of the portrait, between the
    /// bidding panel and the lowered hand.
    /// </summary>
    public static readonly Vector2 LoweredHandPlace = new(201, 40);

    /// <summary>
    /// The side seats' normal places on a table too narrow for a place beside them (4:3, 5:4), where the bidding panel
    /// reaches over it: lower, just under the panel's bottom edge and above the local player's portrait.
    /// </summary>
    public static readonly Vector2[] LowSidePlaces = [Vector2.Zero, new(-35, -192), Vector2.Zero, new(35, -192)];

    /// <summary>The place out of the meld display's way (and of the bidding panel's on phones).</summary>
    public static readonly Vector2[] RetractedPlaces = [new(150, 150), new(160, 160), new(-140, -110), new(-160, 160)];

    /// <summary>Builds seat <paramref name="seat"/>'s bubble on <paramref name="seatNode"/>, hidden.</summary>
    public static UISpeechBubble Build(Node seatNode, int seat)
    {
        ArgumentNullException.ThrowIfNull(seatNode);
        var node = Ui.Box(seatNode, "SpeechBubble", Size, new Vector2(0.5f), NormalPlaces[seat]);
        node.Transform.Pivot = new Vector2(0.5f);
        var bubble = node.AddComponent<UISpeechBubble>();
        bubble.Group = node.AddComponent<CanvasGroup>();
        bubble.Group.Alpha = 0f;
        bubble.NormalPosition = NormalPlaces[seat];
        bubble.RetractedPosition = RetractedPlaces[seat];
        if (LowSidePlaces[seat] != Vector2.Zero)
        {
            var places = seatNode.AddComponent<SpeechBubblePlaces>();
            places.Bubble = bubble;
            places.WidePlace = NormalPlaces[seat];
            places.LowPlace = LowSidePlaces[seat];
        }

        Ui.Fill(Ui.Stretched(node, "Paper"), Palette.Paper, StyleSprites.Panel);

        bubble.DefaultMessage = Content(node, "Message", 80, withText: true, picture: null);
        bubble.TrumpSmall = Content(node, "TrumpSmall", 64, withText: true, picture: new Vector2(TrumpSize));
        bubble.TrumpLarge = Content(node, "TrumpLarge", 80, withText: true, picture: new Vector2(TrumpSize));
        bubble.Emoji = Content(node, "Emoji", 96, withText: false, picture: new Vector2(EmojiSize));
        node.SetActive(false);
        return bubble;
    }

    private static UISpeechBubbleContent Content(Node bubble, string name, float height, bool withText, Vector2? picture)
    {
        var node = Ui.Stretched(bubble, name, Spacing.S);
        var content = node.AddComponent<UISpeechBubbleContent>();
        content.BubbleHeight = height;
        var textLeft = 0f;
        if (picture is { } size)
        {
            var centred = !withText;
            var holder = Ui.Box(node, "Picture", size, centred ? new Vector2(0.5f) : new Vector2(0, 0.5f), centred ? Vector2.Zero : new Vector2(Spacing.XS, 0));
            var image = holder.AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            content.Image = image;
            textLeft = size.X + Spacing.S;
        }

        if (withText)
        {
            var area = Ui.Stretched(node, "Text");
            area.Transform.SizeDelta = new Vector2(-textLeft, 0);
            area.Transform.AnchoredPosition = new Vector2(textLeft / 2, 0);
            var label = Ui.Text(area, string.Empty, new TextStyle(TypeScale.Label, true, Palette.Ink));
            label.RichText = false;
            label.AutoSize = true;
            label.AutoSizeMin = TypeScale.Caption;
            label.AutoSizeMax = TypeScale.Label;
            content.Text = label;
        }

        node.SetActive(false);
        return content;
    }
}
