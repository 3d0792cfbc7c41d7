using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues.Tutorial;

/// <summary>
/// The tour's template: the leagues screen, a dark backdrop over it whose tap goes to the speaking head, a talking
/// head in each corner (the top ones under the walnut bar), the season's box below the header and a replay button.
/// The heads draw above the elements the tour raises over the backdrop.
/// </summary>
public static class LeaguesTutorialTemplates
{
    /// <summary>The drawing order of the heads: above the raised elements of the screen.</summary>
    public const int HeadsSortingOrder = LeaguesTutorialUIView.LiftedSortingOrder + 1;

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

        // Over the board's top, clear of the header and the tabs that stay dark.
        var endsIn = Ui.Box(overlay, "EndsInBox", new Vector2(420, 64), new Vector2(0.5f, 1),
            new Vector2(0, -(Shapes.HeaderHeight + LeaguesTemplates.HeaderHeight + LeaguesUi.TabHeight + 2 * Spacing.L + Spacing.S)));
        Ui.Fill(endsIn, Palette.Walnut, StyleSprites.Pill);
        var endsInText = LeaguesUi.Text(endsIn, "EndsIn", new Vector2(390, 52), new Vector2(0.5f), default, TextStyle.Body with { Color = Palette.Gold, Bold = true });

        var replayBox = Ui.Box(overlay, "ReplayBox", new Vector2(220, Shapes.ButtonHeightSmall), new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
        var replay = LeaguesUi.KeyButton(replayBox, "Replay", "leagues.infoTabs.tutorial", ButtonKind.Secondary, new Vector2(220, Shapes.ButtonHeightSmall), new Vector2(0.5f), default);

        var heads = Ui.Stretched(overlay, "Heads");
        heads.AddComponent<CanvasOverride>().SortingOrder = HeadsSortingOrder;
        var top = -(Shapes.HeaderHeight + Spacing.S);
        var (topLeft, headTopLeft) = Placement(heads, "TopLeft", new Vector2(0, 1), new Vector2(Spacing.L, top));
        var (topRight, headTopRight) = Placement(heads, "TopRight", new Vector2(1, 1), new Vector2(-Spacing.L, top));
        var (bottomLeft, headBottomLeft) = Placement(heads, "BottomLeft", new Vector2(0, 0), new Vector2(Spacing.L, Spacing.L));
        var (bottomRight, headBottomRight) = Placement(heads, "BottomRight", new Vector2(1, 0), new Vector2(-Spacing.L, Spacing.L));
        return new LeaguesTutorialParts
        {
            Leagues = leagues,
            Overlay = overlay,
            Background = background,
            ConfirmButton = confirm,
            LayoutTopLeft = topLeft,
            LayoutTopRight = topRight,
            LayoutBottomLeft = bottomLeft,
            LayoutBottomRight = bottomRight,
            HeadTopLeft = headTopLeft,
            HeadTopRight = headTopRight,
            HeadBottomLeft = headBottomLeft,
            HeadBottomRight = headBottomRight,
            DivisionIcon = leagues.RegularDivisionView.Node.Find("DivisionIcon")!,
            EndsInContainer = endsIn,
            EndsInText = endsInText,
            InfoButton = leagues.RegularDivisionView.InfoButton!.Node,
            ReplayButtonContainer = replayBox,
            ReplayButton = replay,
        };
    }

    /// <summary>A corner's placement holding its head, the bubble pointing inwards; both start hidden.</summary>
    private static (Node Layout, TalkingHeadView Head) Placement(Node parent, string name, Vector2 corner, Vector2 offset)
    {
        var layout = Ui.Box(parent, "Layout" + name, TalkingHeadTemplate.Size, corner, offset);
        var head = TalkingHeadTemplate.Build(layout, "Head" + name);
        head.SetAvatar(TalkingHeadAvatarId.Corvane);
        head.Node.Transform.Stretch();
        head.Node.Transform.SizeDelta = Vector2.Zero;
        head.Node.Transform.AnchoredPosition = Vector2.Zero;
        layout.SetActive(false);
        return (layout, head);
    }
}
