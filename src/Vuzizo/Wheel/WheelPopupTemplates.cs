/*
 * Declares the win-chance popup and builds its nodes in code. When the screen is made, the
 * template WinChance sets up the frame, calls Row once per wheel slice and hands the row elements
 * to the view as its parts. The rows carry no chances or amounts yet: Row only creates the texts,
 * the picture and the looks, and stores them on the element for later filling.
 */
using System.Numerics;
using Engine.UI.Scene;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.Wheel.Screen;
using Vuzizo.Wheel.WinChance;

namespace Vuzizo.Wheel;

/// <summary>
/// The wheel's popup on the popup frame: the premium wheel's win chances, one shaded row per slot (chance, chips,
/// pack).
/// </summary>
public static class WheelPopupTemplates
{
    public const string WinChanceTitleKey = "popup.fortuneWheelWinChance.title.default";
    /// <summary>
    /// Used both as the box size and as the preferred size given to the column, so the two cannot
    /// drift apart.
    /// </summary>
    private static readonly Vector2 RowSize = new(600, 30);

    /// <summary>Opened by the wheel screen's info button; no id opens it from outside.</summary>
    public static ScreenDeclaration WinChanceScreen { get; } =
        ScreenDeclaration.For<FortuneWheelWinChancePopupViewModel, FortuneWheelWinChancePopupUIView, FortuneWheelWinChancePopupUIViewController>()
            .Template(WinChance);

    private static FortuneWheelWinChancePopupParts WinChance(FortuneWheelWinChancePopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, new Vector2(680, 470));
        PopupBlocks.Text(frame.Title).WithKey(WinChanceTitleKey);
        var list = Ui.Stretched(frame.Content, "Rows");
        Ui.Column(list, 2).ChildAlignment = Engine.UI.Layout.TextAnchor.UpperCenter;
        var rows = new List<FortuneWheelWinChanceElement>();
        // The wheel's own slice count drives the loop, so the list grows with the wheel, and the
        // element at position i stands for slot i.
        for (var i = 0; i < FortuneWheelWheelBuilder.SliceCount; i++)
        {
            rows.Add(Row(list, i));
        }

        // The frame brings a button area, which this purely informative popup does not use.
        frame.Buttons.SetActive(false);
        return new FortuneWheelWinChancePopupParts { Elements = rows };
    }

    private static FortuneWheelWinChanceElement Row(Node list, int index)
    {
        var node = Ui.Box(list, "Row" + index, RowSize, new Vector2(0.5f));
        Ui.Prefer(node, RowSize.X, RowSize.Y);
        // Shading alternates by index: rows 0, 2 and 4 get the shaded paper, rows 1, 3 and 5 the
        // plain one.
        Ui.Fill(node, index % 2 == 0 ? Palette.PaperShade : Palette.Paper, StyleSprites.Pill);
        var row = node.AddComponent<FortuneWheelWinChanceElement>();
        var style = TextStyle.Body.WithSize(TypeScale.Label);
        // The chance, chips and pack areas are 140, 220 and 140 wide, 500 of the row's 600, so
        // widening one means moving its neighbours.
        row.ChanceTextElement = InventoryUi.Text(node, "Chance", new Vector2(140, 26), new Vector2(0, 0.5f), new Vector2(90, 0), style.WithColor(Palette.Walnut));
        var chips = Ui.Box(node, "Chips", new Vector2(220, 26), new Vector2(0.5f), new Vector2(10, 0));
        Ui.Fill(Ui.Box(chips, "Chip", new Vector2(22), new Vector2(0, 0.5f), new Vector2(14, 0)), Palette.Gold, StyleSprites.Circle);
        row.ChipTextElement = InventoryUi.Text(chips, "Amount", new Vector2(180, 26), new Vector2(0, 0.5f), new Vector2(120, 0), style);
        var pack = Ui.Box(node, "Pack", new Vector2(140, 26), new Vector2(1, 0.5f), new Vector2(-90, 0));
        // The fill is kept on the element so that the pack's picture can be changed per row; the
        // chip's fill above is not kept and stays as drawn here.
        row.PackImageElement = Ui.Fill(Ui.Box(pack, "Icon", new Vector2(20, 24), new Vector2(0, 0.5f), new Vector2(12, 0)), Palette.CardRed, StyleSprites.Panel);
        row.PackTextElement = InventoryUi.Text(pack, "Amount", new Vector2(100, 26), new Vector2(0, 0.5f), new Vector2(80, 0), style);
        var none = InventoryUi.Text(node, "None", new Vector2(220, 26), new Vector2(0.5f), new Vector2(60, 0), TextStyle.Caption);
        // A literal dash rather than a locale key, as it needs no translation.
        none.SetText("-");
        // Ties each reward state of the element to the nodes that belong to it. The chips and pack
        // boxes are built once and shared between layers: chips alone, both, pack alone, or just
        // the dash. A new state needs its own layer here.
        row.LayerComposition = InventoryUi.Looks(node, "Rewards",
            new Layer(FortuneWheelWinChanceElement.StateChipsLayer, chips),
            new Layer(FortuneWheelWinChanceElement.StateChipsAndPacksLayer, chips, pack),
            new Layer(FortuneWheelWinChanceElement.StatePacksLayer, pack),
            new Layer(FortuneWheelWinChanceElement.StateNoneLayer, none.Node));
        return row;
    }
}
