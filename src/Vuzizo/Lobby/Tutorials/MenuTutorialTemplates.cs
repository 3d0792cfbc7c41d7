using System.Numerics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The overlays of the tutorials over the main menu, which the menu's scheduled flows open.</summary>
public static class MenuTutorialTemplates
{
    /// <summary>The first-run menu tutorial, with its skip button.</summary>
    public static ScreenDeclaration Menu { get; } =
        ScreenDeclaration.For<MenuTutorialViewModel, MenuTutorialUIView, MenuTutorialUIViewController>()
            .Template(view => TutorialTemplate.Build(view.Node, withSkip: true));

    /// <summary>The booster tutorial, without a skip button; the booster's tile appears above the centre of the screen.</summary>
    public static ScreenDeclaration Booster { get; } =
        ScreenDeclaration.For<MenuBoosterTutorialViewModel, MenuBoosterTutorialUIView, MenuBoosterTutorialUIViewController>()
            .TemplateWithInstaller<TutorialParts, MenuBoosterTutorialUIViewInstaller>(view =>
            {
                var parts = TutorialTemplate.Build(view.Node, withSkip: false);
                view.TileContainer = Ui.Box(view.Node, "TileContainer", new Vector2(200, 240), new Vector2(0.5f), new Vector2(0, Spacing.XL));
                return parts;
            });

    /// <summary>The piggy-bank tutorial, without a skip button; its id opens it too (over the menu's piggy-bank elements).</summary>
    public static ScreenDeclaration PiggyBank { get; } =
        ScreenDeclaration.For<MenuPiggyBankTutorialViewModel, MenuPiggyBankTutorialUIView, MenuPiggyBankTutorialUIViewController>()
            .Template(view => TutorialTemplate.Build(view.Node, withSkip: false)).OpenedBy(ViewId.MenuPiggyBankTutorial);
}
