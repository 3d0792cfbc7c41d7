using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Table.Chips;

/// <summary>The chip counter's look: a dark pill with the chip symbol and the balance in gold, and the chips that fly to and from it.</summary>
public static class ChipsTemplate
{
    public static readonly Vector2 Size = new(220, 52);

    public const int FlyingChips = 10;

    /// <summary>Builds a counter under <paramref name="parent"/> at <paramref name="anchor"/>, moved by <paramref name="offset"/>.</summary>
    public static UIChips Build(Node parent, Vector2 anchor, Vector2 offset, Action<Image, string> picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var node = Ui.Box(parent, "Chips", Size, anchor, offset);
        var chips = node.AddComponent<UIChips>();
        Ui.Fill(node, Palette.Walnut.WithAlpha(0.9f), StyleSprites.Pill);
        var symbol = Ui.Box(node, "Symbol", new Vector2(44), new Vector2(0, 0.5f), new Vector2(Spacing.XS, 0));
        picture(symbol.AddComponent<Image>(), "Chip");
        chips.ChipPosition = symbol.Transform;
        chips.ChipsText = Ui.Text(node, "0", new TextStyle(TypeScale.Heading, true, Palette.Gold), Engine.UI.Layout.TextAnchor.MiddleRight, Spacing.M);
        var master = Ui.Box(node, "ChipIcon", new Vector2(36), new Vector2(0, 0.5f));
        var icon = master.AddComponent<Image>();
        icon.Color = Color.White.WithAlpha(0f);
        icon.RaycastTarget = false;
        picture(icon, "Chip");
        chips.MasterChipIcon = icon;
        for (var i = 0; i < FlyingChips; i++)
        {
            chips.ChipIcons.Add(null);
        }

        chips.AllowedAnimations.AddRange([UIChipsAnimation.GameStart, UIChipsAnimation.TournamentJoin, UIChipsAnimation.TournametRetry, UIChipsAnimation.TournamentReward]);
        chips.BlockingAnimations.Add(UIChipsAnimation.TournamentReward);
        return chips;
    }
}
