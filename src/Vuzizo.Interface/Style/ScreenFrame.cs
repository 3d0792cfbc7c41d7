using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Style;

/// <summary>The parts of a full screen: the felt, the top bar with its title and back button, and the content area below it.</summary>
public sealed record ScreenParts(Image Felt, Node Bar, Label Title, Button Back, Node Content);

/// <summary>
/// The frame of a full screen (menu, shop, leagues and the like): the felt over the whole screen, a walnut top bar with the title in gold and a back button at its left, and the content area below.
/// </summary>
public static class ScreenFrame
{
    public const float BarHeight = 88;

    public static ScreenParts Build(Node root, string title)
    {
        ArgumentNullException.ThrowIfNull(root);
        var felt = Ui.Fill(Ui.Stretched(root, "Felt"), Palette.Felt, raycast: true);
        var bar = Ui.TopBand(root, "Bar", BarHeight);
        Ui.Fill(bar, Palette.Walnut, raycast: true);
        var rim = Ui.BottomBand(bar, "Rim", 4);
        Ui.Fill(rim, Palette.Gold.WithAlpha(0.8f));
        var titleLabel = Ui.Text(bar, title, TextStyle.HeaderTitle, name: "Title");
        var back = Ui.Button(bar, "«", Style.ButtonKind.Secondary, new Vector2(Shapes.ButtonHeight), "Back");
        var t = back.Node.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.AnchoredPosition = new Vector2(Spacing.L, 0);
        var content = Ui.Stretched(root, "Content");
        content.Transform.AnchoredPosition = new Vector2(0, -BarHeight / 2);
        content.Transform.SizeDelta = new Vector2(-2 * Spacing.XL, -(BarHeight + 2 * Spacing.L));
        return new ScreenParts(felt, bar, titleLabel, back, content);
    }
}
