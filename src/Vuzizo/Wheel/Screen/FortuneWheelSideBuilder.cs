/*
 * Creates the nodes of the side panel and stores them in the elements that drive it. Headline
 * fills the header band, while Start, StartPremium, Collect, Result and ResultPremium each stretch
 * a node over the same body, so only one of them is meant to be seen at a time. A builder assigns
 * the element's references first and calls Initialize last, so new references belong before that
 * call. Line, Prize and VideoButton supply the pieces the bodies use.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Wheel.Screen;

/// <summary>Builds the side panels on the paper panel beside the wheel: the headlines at the top, one body at a time below.</summary>
internal static class FortuneWheelSideBuilder
{
    public static readonly Vector2 PanelSize = new(560, 520);
    /// <summary>
    /// The panel's width less an XL margin on both sides, so a larger margin narrows the rows and
    /// texts sized from it.
    /// </summary>
    private static readonly float Width = PanelSize.X - (2 * Spacing.XL);

    /// <summary>
    /// The free and premium headlines differ only in T, so both get the same layout. The caller
    /// puts them in the same header, where they overlap.
    /// </summary>
    public static T Headline<T>(Node panel, string name)
        where T : FortuneWheelHeadlineElement, new()
    {
        var node = Ui.Stretched(panel, name);
        var element = node.AddComponent<T>();
        var content = Ui.Box(node, "Content", new Vector2(Width, 72), new Vector2(0.5f, 1));
        element.ContentCanvasGroup = content.AddComponent<CanvasGroup>();
        element.ContentRectTransform = content.Transform;
        element.HeadlineTextElement = InventoryUi.Text(content, "Headline", new Vector2(Width, 64), new Vector2(0.5f), default, TextStyle.HeaderTitle);
        element.Initialize();
        return element;
    }

    /// <summary>
    /// Content and Timer are sibling nodes with their own canvas groups, so the prize can be faded
    /// or hidden without the timer text, and the other way round.
    /// </summary>
    public static FortuneWheelStartElement Start(Node body)
    {
        var node = Ui.Stretched(body, "Start");
        var element = node.AddComponent<FortuneWheelStartElement>();
        var content = Ui.Stretched(node, "Content");
        element.ContentCanvasGroup = content.AddComponent<CanvasGroup>();
        element.ContentRectTransform = content.Transform;
        element.WinTextElement = Line(content, "Win", 0, TextStyle.Body, wrap: true);
        Prize(content, -120, out var chips);
        element.ChipsTextElement = chips;
        var timer = Ui.Box(node, "Timer", new Vector2(Width, 40), new Vector2(0.5f, 0), new Vector2(0, 40));
        element.TimerCanvasGroup = timer.AddComponent<CanvasGroup>();
        InventoryUi.Text(timer, "Text", new Vector2(Width, 36), new Vector2(0.5f), default, TextStyle.Caption).WithKey("fortuneWheel.sideMenu.start.timer");
        element.Initialize();
        return element;
    }

    /// <summary>
    /// The win text stands outside Content and hands over its own rect, so it can move apart from
    /// the prize, the packs and the countdown, which are children of Content and follow its canvas
    /// group.
    /// </summary>
    public static FortuneWheelStartPremiumElement StartPremium(Node body)
    {
        var node = Ui.Stretched(body, "StartPremium");
        var element = node.AddComponent<FortuneWheelStartPremiumElement>();
        var win = Ui.Box(node, "WinText", new Vector2(Width, 72), new Vector2(0.5f, 1), new Vector2(0, -36));
        element.WinTextRectTransform = win.Transform;
        element.WinTextElement = InventoryUi.Text(win, "Win", new Vector2(Width, 72), new Vector2(0.5f), default, TextStyle.Body, wrap: true);
        var content = Ui.Stretched(node, "Content");
        element.ContentCanvasGroup = content.AddComponent<CanvasGroup>();
        element.ContentRectTransform = content.Transform;
        Prize(content, -120, out var chips);
        element.ChipsTextElement = chips;
        var divider = Ui.Box(content, "Divider", new Vector2(Width - 80, 3), new Vector2(0.5f, 1), new Vector2(0, -244));
        Ui.Fill(divider, Palette.Rim);
        var packs = Ui.Box(content, "Packs", new Vector2(Width, 56), new Vector2(0.5f, 1), new Vector2(0, -256));
        Ui.Fill(Ui.Box(packs, "Icon", new Vector2(40, 48), new Vector2(0.5f), new Vector2(-70, 0)), Palette.CardRed, StyleSprites.Panel);
        element.PacksTextElement = InventoryUi.Text(packs, "Amount", new Vector2(160, 48), new Vector2(0.5f), new Vector2(40, 0), TextStyle.Heading);
        // The divider and the packs row are handed over as whole nodes, so switching the row off
        // takes its icon and amount with it.
        element.DividerObject = divider;
        element.PacksObject = packs;
        element.TimerTextElement = InventoryUi.Text(content, "Countdown", new Vector2(Width, 40), new Vector2(0.5f, 0), new Vector2(0, 40), TextStyle.Body.WithColor(Palette.CardRed))
            .WithKey("fortuneWheel.sideMenu.startPremium.timer");
        var timer = Ui.Box(node, "Timer", new Vector2(Width, 4), new Vector2(0.5f, 0), new Vector2(0, 16));
        element.TimerCanvasGroup = timer.AddComponent<CanvasGroup>();
        element.Initialize();
        return element;
    }

    /// <summary>
    /// The box returned through chipBox is the same object as the element's ChipItemBalanceElement,
    /// so a caller that ignores it can still reach it there.
    /// </summary>
    public static FortuneWheelCollectElement Collect(Node body, out ItemBalanceElement chipBox)
    {
        var node = Ui.Stretched(body, "Collect");
        var element = node.AddComponent<FortuneWheelCollectElement>();
        var won = Ui.Box(node, "WonText", new Vector2(Width, 48), new Vector2(0.5f, 1), new Vector2(0, -36));
        element.WonTextRectTransform = won.Transform;
        element.WonTextElement = InventoryUi.Text(won, "Won", new Vector2(Width, 44), new Vector2(0.5f), default, TextStyle.Body).WithKey("fortuneWheel.sideMenu.collect.won");
        var chips = Ui.Box(node, "Chips", ItemBalanceBuilder.Size, new Vector2(0.5f, 1), new Vector2(0, -104));
        element.ChipsRectTransform = chips.Transform;
        chipBox = ItemBalanceBuilder.Build(chips, "Box", new Vector2(0.5f), onPaper: true);
        element.ChipItemBalanceElement = chipBox;
        // The amount text is borrowed from the chip box rather than built anew, so writing to
        // either reference changes the same label. It relies on the box builder having set that
        // text.
        element.ChipsTextElement = chipBox.AmountTextElement!;
        var video = Ui.Box(node, "VideoText", new Vector2(Width, 48), new Vector2(0.5f, 1), new Vector2(0, -170));
        element.ChipsVideoTextCanvasGroup = video.AddComponent<CanvasGroup>();
        element.ChipsVideoTextRectTransform = video.Transform;
        element.ChipsVideoTextElement = InventoryUi.Text(video, "Offer", new Vector2(Width, 44), new Vector2(0.5f), default, TextStyle.Body.WithColor(Palette.Walnut))
            .WithKey("fortuneWheel.sideMenu.collect.video");
        var navigation = Ui.Box(node, "Navigation", new Vector2(Width, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, 60));
        element.NavigationCanvasGroup = navigation.AddComponent<CanvasGroup>();
        element.NavigationRectTransform = navigation.Transform;
        // The row lays out the two buttons, which is why they get a size but no position. Collect
        // is added before video, and that order decides their places.
        Ui.Row(navigation, Spacing.L).ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        var collect = Ui.Button(navigation, string.Empty, ButtonKind.Secondary, new Vector2(Shapes.ButtonMinWidth, Shapes.ButtonHeight), "Collect");
        element.CollectButtonElement = ButtonElement.Attach<TextButtonElement>(collect);
        // The button is made with an empty caption and its wording comes from the key. This relies
        // on the button having a label child even when the caption is empty.
        element.CollectButtonElement.TextElement = InventoryUi.Keyed(collect.Node.GetComponentInChildren<Label>()!).WithKey("fortuneWheel.sideMenu.collect.button.collect");
        element.VideoButtonElement = VideoButton(navigation);
        element.Initialize();
        return element;
    }

    /// <summary>
    /// The wheel's and the video's winnings stand side by side, 110 to either side of the middle.
    /// The total's line lands at -210, between that pair at -120 and the total box at -280.
    /// </summary>
    public static FortuneWheelResultElement Result(Node body)
    {
        var node = Ui.Stretched(body, "Result");
        var element = node.AddComponent<FortuneWheelResultElement>();
        element.WonTextElement = Line(node, "Won", 0, TextStyle.Body).WithKey("fortuneWheel.sideMenu.result.won");
        element.WheelChipItemBalanceElement = ItemBalanceBuilder.Build(node, "Wheel", new Vector2(0.5f, 1), new Vector2(-110, -120), onPaper: true);
        element.VideoChipItemBalanceElement = ItemBalanceBuilder.Build(node, "Video", new Vector2(0.5f, 1), new Vector2(110, -120), onPaper: true);
        element.TotalTextElement = Line(node, "Total", -150, TextStyle.Heading).WithKey("fortuneWheel.sideMenu.result.total");
        element.TotalChipItemBalanceElement = ItemBalanceBuilder.Build(node, "TotalChips", new Vector2(0.5f, 1), new Vector2(0, -280), onPaper: true);
        element.Initialize();
        return element;
    }

    /// <summary>
    /// The boxes are stacked, not paired: chips at -130 and the pack 70 lower at -200. There is no
    /// video or total part here.
    /// </summary>
    public static FortuneWheelResultPremiumElement ResultPremium(Node body)
    {
        var node = Ui.Stretched(body, "ResultPremium");
        var element = node.AddComponent<FortuneWheelResultPremiumElement>();
        element.WonTextElement = Line(node, "Won", 0, TextStyle.Body).WithKey("fortuneWheel.sideMenu.resultPremium.won");
        element.ChipItemBalanceElement = ItemBalanceBuilder.Build(node, "Chips", new Vector2(0.5f, 1), new Vector2(0, -130), onPaper: true);
        element.PackItemBalanceElement = ItemBalanceBuilder.Build(node, "Pack", new Vector2(0.5f, 1), new Vector2(0, -200), onPaper: true);
        element.Initialize();
        return element;
    }

    /// <summary>
    /// The y given is not the final position: a wrapping text is 72 high and lies 72 lower, a
    /// single line is 48 high and lies 60 lower. So y = -150 without wrap ends at -210 from the top
    /// anchor.
    /// </summary>
    private static TextElement Line(Node parent, string name, float y, TextStyle style, bool wrap = false) =>
        InventoryUi.Text(parent, name, new Vector2(Width, wrap ? 72 : 48), new Vector2(0.5f, 1), new Vector2(0, y - (wrap ? 72 : 60)), style, wrap);

    /// <summary>The best prize: a gold chip before the amount in big ink.</summary>
    private static void Prize(Node parent, float y, out TextElement chips)
    {
        // The row's position is half its height of 72 below the given y, so y = -120 gives -156.
        var row = Ui.Box(parent, "Prize", new Vector2(Width, 72), new Vector2(0.5f, 1), new Vector2(0, y - 36));
        Ui.Fill(row, Palette.PaperShade, StyleSprites.Pill);
        Ui.Fill(Ui.Box(row, "Chip", new Vector2(48), new Vector2(0, 0.5f), new Vector2(48, 0)), Palette.Gold, StyleSprites.Circle);
        // The text is 120 narrower than the row and shifted 30 to the right, which leaves room for
        // the chip at the left end.
        chips = InventoryUi.Text(row, "Chips", new Vector2(Width - 120, 60), new Vector2(0.5f), new Vector2(30, 0), TextStyle.Heading.WithSize(TypeScale.Title));
    }

    /// <summary>
    /// The label and the loader share the button's middle, so they are registered as two layers of
    /// one composition and must not show together.
    /// </summary>
    private static LoaderTextButtonElement VideoButton(Node navigation)
    {
        var button = Ui.Button(navigation, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), "Video");
        var element = ButtonElement.Attach<LoaderTextButtonElement>(button);
        var label = button.Node.GetComponentInChildren<Label>()!;
        element.TextElement = InventoryUi.Keyed(label).WithKey("fortuneWheel.sideMenu.collect.button.video");
        var loader = Ui.Box(button.Node, "Loader", new Vector2(32), new Vector2(0.5f));
        element.LoaderImage = Ui.Fill(loader, Palette.Chalk, StyleSprites.Circle);
        element.LoaderLayerComposition = InventoryUi.Looks(button.Node, "Loader",
            new Layer(LoaderTextButtonElement.LoaderOnLayer, loader),
            new Layer(LoaderTextButtonElement.LoaderOffLayer, label.Node));
        // The off layer holds the label, so the button starts with its text and without the
        // loader.
        element.LoaderLayerComposition.SetActiveLayer(LoaderTextButtonElement.LoaderOffLayer);
        return element;
    }
}
