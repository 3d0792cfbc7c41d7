using System.Numerics;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues.Tutorial;

/// <summary>The tour's template: the leagues screen, a dark backdrop over it and a paper speech bubble at its foot.</summary>
public static class LeaguesTutorialTemplates
{
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<LeaguesTutorialViewModel, LeaguesTutorialUIView, LeaguesTutorialViewController>()
            .Template<LeaguesTutorialParts>(Build);

    private static LeaguesTutorialParts Build(LeaguesTutorialUIView view)
    {
        var leagues = LeaguesTemplates.Build(view);
        var overlay = Ui.Stretched(view.Node, "Tutorial");
        var backdrop = Ui.Stretched(overlay, "Backdrop");
        var background = backdrop.AddComponent<CanvasGroup>();
        Ui.Fill(backdrop, Palette.Scrim, raycast: true);
        var confirm = backdrop.AddComponent<Button>();
        var bubble = Ui.Panel(overlay, "Bubble", new Vector2(880, 150), new Vector2(0.5f, 0), new Vector2(0, 24 + 75));
        var head = Ui.Box(bubble, "Head", new Vector2(96), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0));
        Ui.Fill(head, Palette.Gold, StyleSprites.Circle);
        LeaguesUi.Text(head, "Face", new Vector2(80), new Vector2(0.5f), default, TextStyle.Display.WithColor(Palette.Walnut)).SetText("L");
        var text = LeaguesUi.Text(bubble, "Text", new Vector2(700, 92), new Vector2(0, 0.5f), new Vector2(140, 12), TextStyle.Body, Engine.UI.Layout.TextAnchor.MiddleLeft, wrap: true);
        var hint = LeaguesUi.Text(bubble, "Continue", new Vector2(300, 28), new Vector2(1, 0), new Vector2(-Spacing.L, Spacing.M + 14), TextStyle.Caption, Engine.UI.Layout.TextAnchor.MiddleRight);
        return new LeaguesTutorialParts
        {
            Leagues = leagues,
            Overlay = overlay,
            Background = background,
            Bubble = bubble,
            BubbleText = text,
            ContinueText = hint,
            ConfirmButton = confirm,
        };
    }
}
