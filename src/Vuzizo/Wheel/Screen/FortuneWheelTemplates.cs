/*
 * Declares the fortune wheel screen and builds its node tree. Screen ties the view model, view and
 * controller to Build, which sets up the frame and the two backgrounds, then the wheels and info
 * button, then the side panel and the balance boxes. It returns the pieces as one
 * FortuneWheelParts for the installer. Free and premium pieces are all created up front and
 * overlap, so changing the wheel's status needs no rebuilding but does need something to choose
 * what is visible.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Wheel.Side;

namespace Vuzizo.Wheel.Screen;

/// <summary>
/// The fortune wheel screen's template: the felt under a walnut bar with the back button and the balance boxes, a
/// darker premium felt that fades in over it, the two wheels on the left, and on the right a paper panel whose
/// headline and body change with the wheel's status; the premium info button beside the wheel.
/// </summary>
public static class FortuneWheelTemplates
{
    public const string TitleKey = "fortuneWheel.title";

    /// <summary>Opened from the menu's daily-bonus button, deep links and the development menu.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<FortuneWheelViewModel, FortuneWheelUIView, FortuneWheelUIViewController>()
            .TemplateWithInstaller<FortuneWheelParts, FortuneWheelUIViewInstaller>(Build)
            .OpenedBy(ViewId.FortuneWheel);

    private static FortuneWheelParts Build(FortuneWheelUIView view)
    {
        var root = view.Node;
        var frame = ScreenFrame.Build(root, string.Empty);
        InventoryUi.Keyed(frame.Title).WithKey(TitleKey);
        var free = Background(root, "FreeBackground", Palette.Felt, Palette.FeltLight);
        var premium = Background(root, "PremiumBackground", Palette.FeltDark, Palette.Walnut);
        // The backgrounds are created after the frame and would be drawn over it. These indices
        // move them behind the children that follow, with the premium felt above the free one so
        // that it can fade in over it.
        free.Node.SiblingIndex = 1;
        premium.Node.SiblingIndex = 2;

        var content = frame.Content;
        var freeWheel = FortuneWheelWheelBuilder.Free(content);
        var premiumWheel = FortuneWheelWheelBuilder.Premium(content);
        // The wheel builder leaves this call to its caller. By now the slices and the rim lights
        // are already initialized and stored in the wheel.
        freeWheel.Initialize();
        premiumWheel.Initialize();

        var info = Ui.Box(content, "Info", new Vector2(48), new Vector2(0, 1), new Vector2(Spacing.L + 24, -24));
        // The icon must take raycasts, since it is the graphic the button is pressed through.
        var infoFace = Ui.Fill(info, Engine.Geometry.Color.White, Art.WheelSprites.Atlas.GetSprite(Art.WheelSprites.InfoIcon), raycast: true);
        var infoButton = info.AddComponent<Button>();
        infoButton.TargetGraphic = infoFace;
        var infoElement = ButtonElement.Attach<InfoButtonElement>(infoButton);

        var panel = Ui.Panel(content, "Side", FortuneWheelSideBuilder.PanelSize, new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        panel.Transform.Pivot = new Vector2(1, 0.5f);
        var header = Ui.TopBand(panel, "Header", Shapes.HeaderHeight);
        Ui.Fill(header, Palette.Walnut, StyleSprites.Header);
        var main = FortuneWheelSideBuilder.Headline<FortuneWheelMainElement>(header, "Main");
        var mainPremium = FortuneWheelSideBuilder.Headline<FortuneWheelMainPremiumElement>(header, "MainPremium");
        var body = Ui.Stretched(panel, "Body");
        // The body first fills the panel, then loses the header's height H and moves down by H /
        // 2. Its bottom edge stays on the panel's and its top edge drops by H, to just below the
        // header.
        body.Transform.SizeDelta = new Vector2(0, -Shapes.HeaderHeight);
        body.Transform.AnchoredPosition = new Vector2(0, -Shapes.HeaderHeight / 2);
        // The five bodies lie on top of each other in the same area, and nothing here hides any of
        // them.
        var start = FortuneWheelSideBuilder.Start(body);
        var startPremium = FortuneWheelSideBuilder.StartPremium(body);
        var collect = FortuneWheelSideBuilder.Collect(body, out _);
        var result = FortuneWheelSideBuilder.Result(body);
        var resultPremium = FortuneWheelSideBuilder.ResultPremium(body);

        var chips = ItemBalanceBuilder.Build(frame.Bar, "Chips", new Vector2(1, 0.5f), new Vector2(-(ItemBalanceBuilder.Size.X / 2) - Spacing.L, 0));
        // The chips box is offset by half a box width and one gap, the packs box by one and a half
        // widths and two gaps. They therefore stand side by side with one gap between them.
        var packs = ItemBalanceBuilder.Build(frame.Bar, "Packs", new Vector2(1, 0.5f), new Vector2(-(ItemBalanceBuilder.Size.X * 1.5f) - (2 * Spacing.L), 0));
        return new FortuneWheelParts
        {
            CloseButtonElement = ButtonElement.Attach<ButtonElement>(frame.Back),
            FreeBackgroundCanvasGroup = free,
            PremiumBackgroundCanvasGroup = premium,
            CollectElement = collect,
            FreeElement = freeWheel,
            MainElement = main,
            MainPremiumElement = mainPremium,
            ResultElement = result,
            ResultPremiumElement = resultPremium,
            StartElement = start,
            StartPremiumElement = startPremium,
            PremiumInfoButtonElement = infoElement,
            ChipItemBalanceElement = chips,
            PackItemBalanceElement = packs,
            PremiumElement = premiumWheel,
            MaskedGraphics = [],
        };
    }

    /// <summary>A felt over the whole screen with a lighter glow where the wheel stands.</summary>
    private static CanvasGroup Background(Node root, string name, Engine.Geometry.Color felt, Engine.Geometry.Color glow)
    {
        var node = Ui.Stretched(root, name);
        Ui.Fill(node, felt);
        // The x offset is the wheel's left margin plus 250, half the wheel's width of 500, so it
        // must follow a change of WheelSize. The y offset lowers the glow by half the bar, to the
        // middle of the area under it.
        var halo = Ui.Box(node, "Glow", new Vector2(620), new Vector2(0, 0.5f), new Vector2(Spacing.L + 250, -ScreenFrame.BarHeight / 2));
        Ui.Fill(halo, glow.WithAlpha(0.5f), StyleSprites.Circle);
        return node.AddComponent<CanvasGroup>();
    }
}
