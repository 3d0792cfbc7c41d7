/*
 * Declares the piggy bank screen and builds its node tree in code. Build lays down the backdrop,
 * the popup frame, the piggy's well and the pages area, and returns what the view needs as one
 * PiggyBankParts. Piggy supplies the pictures that the looks combine, and Page is called once per
 * state with flags that choose its blocks. The pages, the bubble and the big spinner start
 * inactive, so the screen shows none of them until other code turns them on. Layer names are
 * shared constants, because the code that switches a look has to use the same name.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.PiggyBank.Art;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank screen's template: the popups' veil and a paper panel with a walnut header, the piggy on a felt well
/// at its left (drawn: faded while locked, pink, with gold coins over its slot when full, broken open), one page per state at its right
/// (title, text, progress bar in gold, countdown, buttons) and the chips box above the panel.
/// </summary>
public static class PiggyBankTemplates
{
    public static readonly Vector2 PanelSize = new(880, 520);
    /// <summary>
    /// The 260 wide well and these 500 take 760 of the panel's 880, which leaves 120 for both side
    /// margins and the gap between them.
    /// </summary>
    private static readonly Vector2 PageSize = new(500, 400);

    /// <summary>Opened from the menu's piggy bank button and its tutorial; no id opens it.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<PiggyBankUIViewModel, PiggyBankUIView, PiggyBankUIViewController>()
            .TemplateWithInstaller<PiggyBankParts, PiggyBankUIViewInstaller>(Build);

    /// <summary>
    /// The order matters: the frame goes into the content node that BackdropFade returns, and the
    /// title has to exist before the pages, which all receive it.
    /// </summary>
    private static PiggyBankParts Build(PiggyBankUIView view)
    {
        var root = view.Node;
        var (backgroundGroup, content, contentGroup) = BackdropFade.Build(root);
        var parts = PopupFrame.Build(content, string.Empty, PanelSize);
        // Alpha 0 keeps the frame's scrim in place but invisible, so it adds no second darkening
        // to the backdrop built above.
        parts.Scrim.Color = Color.Black.WithAlpha(0);
        var title = InventoryUi.Keyed(parts.Title).WithKey("piggyBank.available.title");

        var well = Ui.Box(parts.Panel, "Piggy", new Vector2(260), new Vector2(0, 0.5f), new Vector2(Spacing.XL, -Spacing.L));
        Ui.Fill(well, Palette.FeltDark, StyleSprites.Circle);
        var looks = Piggy(well);
        var bubble = Ui.Box(well, "Bubble", new Vector2(200, 56), new Vector2(0.5f, 1), new Vector2(40, 10));
        Ui.Fill(bubble, Palette.Chalk, StyleSprites.Pill);
        var full = InventoryUi.Text(bubble, "Text", new Vector2(180, 44), new Vector2(0.5f), default, TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Ink));
        bubble.SetActive(false);
        // A node may belong to several looks: the pink pig serves default and full, the coins
        // serve full and open, and the bubble appears in full alone. A new picture has to be
        // listed in each look that should show it.
        var layers = InventoryUi.Looks(well, "Piggy",
            new Layer(PiggyBankUIViewController.PiggyEmpty, looks.Empty),
            new Layer(PiggyBankUIViewController.PiggyDefault, looks.Rosy),
            new Layer(PiggyBankUIViewController.PiggyFull, looks.Rosy, looks.Coins, bubble),
            new Layer(PiggyBankUIViewController.PiggyOpen, looks.Broken, looks.Coins));

        var pages = Ui.Box(parts.Panel, "Pages", PageSize, new Vector2(1, 0.5f), new Vector2(-Spacing.XL, -Spacing.L - 8));
        // Placed from the middle of the content node rather than inside the panel: 520 / 2 + 40
        // puts it 300 up, 40 beyond half the panel's height.
        var balance = ItemBalanceBuilder.Build(content, "Chips", new Vector2(0.5f), new Vector2(0, PanelSize.Y / 2 + 40));
        var spinner = Ui.Box(pages, "Spinner", new Vector2(64), new Vector2(0.5f));
        Ui.Fill(spinner, Palette.Gold, StyleSprites.Circle);
        // A gold ring with a walnut bead on it: the bead going round shows the spinner turning.
        Ui.Fill(Ui.Stretched(spinner, "Hole", 10), Palette.Paper, StyleSprites.Circle);
        Ui.Fill(Ui.Box(spinner, "Bead", new Vector2(14), new Vector2(0.5f, 1)), Palette.Walnut, StyleSprites.Circle);
        // Hidden from the start; it sits in the pages area beside the pages, not inside one, so it
        // can show whichever page is active.
        spinner.SetActive(false);
        return new PiggyBankParts
        {
            BackgroundCanvasGroup = backgroundGroup,
            ContentCanvasGroup = contentGroup,
            BalanceElement = balance,
            CloseButton = ButtonElement.Attach<ButtonElement>(parts.Close),
            PiggyLayers = layers,
            FullTextElement = full,
            LockedContainer = Page(pages, title, "Locked", lockLevel: true, confirm: true),
            AvailableContainer = Page(pages, title, "Available", progress: true, timer: true, confirm: true),
            ProgressContainer = Page(pages, title, "Progress", progress: true, timer: true, confirm: true, purchase: true),
            FullContainer = Page(pages, title, "Full", progress: true, timer: true, purchase: true),
            CollectContainer = Page(pages, title, "Collect", confirm: true, reward: true),
            SpinnerContainer = spinner,
        };
    }

    /// <summary>The drawn pig in its looks (faded, pink, broken) and the coins over it, each as large as the pig is shown.</summary>
    private static (Node Empty, Node Rosy, Node Coins, Node Broken) Piggy(Node well)
    {
        // Every picture gets the same size, anchor and offset, so changing the look swaps the pig
        // without a jump and the coins stay aligned with it.
        Node Picture(string name, string sprite)
        {
            var node = Ui.Box(well, name, new Vector2(PiggyBankSprites.PigWidth, PiggyBankSprites.PigHeight), new Vector2(0.5f), new Vector2(0, -10));
            Ui.Fill(node, Color.White, PiggyBankSprites.Atlas.GetSprite(sprite));
            return node;
        }

        // The coins come last, so that they lie over whichever pig shows.
        var empty = Picture("Empty", PiggyBankSprites.PigFaded);
        var rosy = Picture("Rosy", PiggyBankSprites.Pig);
        var broken = Picture("Broken", PiggyBankSprites.PigBroken);
        // The coins are created inside the tuple expression, after all three pigs, although they
        // stand third in it. Moving this call up among the others would change the stacking.
        return (empty, rosy, Picture("Coins", PiggyBankSprites.Coins), broken);
    }

    /// <summary>
    /// Blocks whose flag is off are not built and their properties are not assigned here, so code
    /// that handles all pages alike must expect them to be missing. Title, description and canvas
    /// group are set for every page.
    /// </summary>
    private static PiggyBankContainerView Page(Node pages, TextElement title, string name, bool lockLevel = false, bool progress = false, bool timer = false,
        bool confirm = false, bool purchase = false, bool reward = false)
    {
        // Stretched over the whole pages area, so all the pages occupy the same place and only one
        // should be active at a time.
        var node = Ui.Stretched(pages, name);
        var page = node.AddComponent<PiggyBankContainerView>();
        page.ContainerGroup = node.AddComponent<CanvasGroup>();
        // Every page titles the panel's header.
        page.TitleTextElement = title;
        // Running offset from the page's top edge, negative going down. Each block places its
        // elements from it, mostly at y less half their height, and then lowers it by the height
        // used plus a gap, so optional blocks push the later ones down.
        var y = -8f;
        if (lockLevel)
        {
            var seal = Ui.Box(node, "Level", new Vector2(72), new Vector2(0.5f, 1), new Vector2(0, y - 36));
            Ui.Fill(seal, Palette.Gold, StyleSprites.Circle);
            page.LockLevelText = Ui.Text(seal, string.Empty, TextStyle.Heading, name: "Value");
            page.LockedDescriptionTextElement = InventoryUi.Text(node, "Unlock", new Vector2(PageSize.X, 32), new Vector2(0.5f, 1), new Vector2(0, y - 96), TextStyle.Body.WithColor(Palette.Walnut));
            // 72 for the seal, a gap of 8 and 32 for the unlock line make 112, taking y from -8 to
            // -120.
            y -= 112;
        }

        page.DescriptionTextElement = InventoryUi.Text(node, "Description", new Vector2(PageSize.X, 80), new Vector2(0.5f, 1), new Vector2(0, y - 40), TextStyle.Body, wrap: true);
        // 80 of text and a gap of 8: y is now -208 on the locked page and -96 on the others.
        y -= 88;
        if (progress)
        {
            var bar = Ui.Box(node, "Bar", new Vector2(PageSize.X - 40, 36), new Vector2(0.5f, 1), new Vector2(0, y - 18));
            Ui.Fill(bar, Palette.PaperShade, StyleSprites.Pill);
            var fill = Ui.Fill(Ui.Stretched(bar, "Fill", 3), Palette.Gold, StyleSprites.Pill);
            // A horizontally filled image shows a share of its width instead of being resized, so
            // its inset of 3 within the bar stays the same at any progress.
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            page.ProgressBarFill = fill;
            page.ProgressBarTextElement = InventoryUi.Text(bar, "Label", new Vector2(PageSize.X - 60, 30), new Vector2(0.5f), default, TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Ink));
            // The bar's 36 and a gap of 12 take y from -96 to -144, which puts the timer at -160.
            y -= 48;
        }

        if (timer)
        {
            var box = Ui.Box(node, "Timer", new Vector2(PageSize.X - 80, 32), new Vector2(0.5f, 1), new Vector2(0, y - 16));
            // The box is handed over as well as the text, so the countdown can be hidden as a
            // whole. It is the last block placed from y, which is therefore not lowered again.
            page.TimerContainer = box;
            page.TimerTextElement = InventoryUi.Text(box, "Time", new Vector2(PageSize.X - 80, 32), new Vector2(0.5f), default, TextStyle.Caption.WithColor(Palette.CardRed));
        }

        if (reward)
        {
            // Placed from the page's middle, not from y, so the text above does not move it.
            page.RewardElement = ItemBalanceBuilder.Build(node, "Reward", new Vector2(0.5f), new Vector2(0, -20), onPaper: true);
        }

        if (confirm)
        {
            var holder = Ui.Box(node, "Confirm", new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Shapes.ButtonHeight / 2));
            // The holder has a canvas group of its own, so the confirm button can be faded
            // separately from the page's ContainerGroup.
            page.ConfirmButtonGroup = holder.AddComponent<CanvasGroup>();
            var button = Ui.Button(holder, string.Empty, ButtonKind.Secondary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), "Button");
            page.ConfirmButtonElement = ButtonElement.Attach<TextButtonElement>(button);
            // The button is made with an empty text, yet its label must exist: it is wrapped here
            // so that a locale key can fill it later.
            page.ConfirmButtonElement.TextElement = InventoryUi.Keyed(button.Node.GetComponentInChildren<Label>()!);
        }

        if (purchase)
        {
            var button = Ui.Button(node, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 80, Shapes.ButtonHeight), "Purchase");
            // Setting both anchors to the same point, bottom middle, keeps the button at its given
            // size; different anchors would stretch it with the page.
            button.Node.Transform.AnchorMin = button.Node.Transform.AnchorMax = new Vector2(0.5f, 0);
            button.Node.Transform.AnchoredPosition = new Vector2(0, Shapes.ButtonHeight / 2);
            var element = ButtonElement.Attach<LoaderTextButtonElement>(button);
            var label = button.Node.GetComponentInChildren<Label>()!;
            element.TextElement = InventoryUi.Keyed(label);
            var loader = Ui.Box(button.Node, "Loader", new Vector2(32), new Vector2(0.5f));
            element.LoaderImage = Ui.Fill(loader, Palette.Chalk, StyleSprites.Circle);
            // A chalk ring with a gold bead on it: the bead going round shows the spinner turning.
            Ui.Fill(Ui.Stretched(loader, "Hole", 6), Palette.ButtonPrimary, StyleSprites.Circle);
            Ui.Fill(Ui.Box(loader, "Bead", new Vector2(10), new Vector2(0.5f, 1)), Palette.Gold, StyleSprites.Circle);
            // Loader and label are combined in three ways: both while loading, the label alone at
            // rest, the loader alone while the price is unknown. The label is therefore listed in
            // two layers and has to stay out of the third.
            element.LoaderLayerComposition = InventoryUi.Looks(button.Node, "Loader",
                new Layer(LoaderTextButtonElement.LoaderOnLayer, loader, label.Node),
                new Layer(LoaderTextButtonElement.LoaderOffLayer, label.Node),
                new Layer(PiggyBankUIViewController.LoadingOnlyLayer, loader));
            // Starts at rest, so the loader stays hidden until an update or a purchase asks for
            // it.
            element.LoaderLayerComposition.SetActiveLayer(LoaderTextButtonElement.LoaderOffLayer);
            page.PurchaseButtonElement = element;
        }

        node.SetActive(false);
        return page;
    }
}
