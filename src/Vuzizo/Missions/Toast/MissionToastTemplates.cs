/*
 * Declares the mission toast's screen and builds its widgets in code. Build lays out a band that
 * starts above the screen, puts the mission tile and a star on it, and makes two animators: one
 * for the star, stepped by the tile, and one for the band, stepped by the view. The view
 * controller drives both by parameter and trigger, and waits for the band's named states to play
 * to their end before it goes on. State names, parameter names and durations are therefore a
 * contract between this builder and that controller.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>
/// The mission toast's template: the mission tile in its plain look on a walnut band at the top of the screen, with a
/// gold star that flashes; the band drops in from above the screen and rises back out.
/// </summary>
public static class MissionToastTemplates
{
    public const string HiddenState = "Hidden";
    /// <summary>
    /// Used both as the length of the two moving states and as the length of their tweens, so a
    /// state counts as finished just when the band stops.
    /// </summary>
    public const float MoveSeconds = 0.35f;
    public const string StarIdleState = "Idle";
    public const string StarBlingState = "Bling";

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<MissionToastViewModel, MissionToastUIView, MissionToastUIViewController>().Template(Build).OpenedBy(ViewId.MissionToast);

    private static MissionToastParts Build(MissionToastUIView view)
    {
        var root = view.Node;
        var canvas = root.AddComponent<CanvasOverride>();
        var group = root.AddComponent<CanvasGroup>();
        // Lets touches through to the screen beneath while the toast is up.
        group.BlocksRaycasts = false;
        // The extra width holds the margins and the star: less M on either side and the 56-wide
        // star, 8 of the 64 remain as the gap to the tile.
        var size = MissionTileTemplates.TileSize + new Vector2(2 * Spacing.M + 64, 2 * Spacing.S);
        // With the pivot at the top edge, this offset puts the band's bottom edge Spacing.L above
        // the top of the screen, so it starts out of sight.
        var band = Ui.Box(root, "Band", size, new Vector2(0.5f, 1), new Vector2(0, size.Y + Spacing.L));
        band.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Panel);
        // The negative inset makes the rim reach 3 units past the band on each side; as first
        // sibling it lies beneath the tile and the star.
        var rim = Ui.Fill(Ui.Stretched(band, "Rim", -3), Palette.Gold.WithAlpha(0.8f), StyleSprites.Panel);
        rim.Node.SetAsFirstSibling();

        var tileNode = MissionTileTemplates.BuildMissionTile<ToastMissionTileElement>("ToastMissionTile");
        tileNode.SetParent(band, keepWorld: false);
        var t = tileNode.Transform;
        // Anchor and pivot share the right middle, so the negative x below is simply the margin
        // from the band's right edge.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(1, 0.5f);
        t.AnchoredPosition = new Vector2(-Spacing.M, 0);
        var tile = tileNode.GetComponent<ToastMissionTileElement>()!;

        var star = Ui.Box(band, "Star", new Vector2(56), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        star.Transform.Pivot = new Vector2(0, 0.5f);
        Ui.Fill(star, Palette.Gold, StyleSprites.Circle);
        // Insets of 6 and 16 in the 56-wide disc leave circles 44 and 24 wide, which makes a gold
        // ring around a gold centre.
        Ui.Fill(Ui.Stretched(star, "Well", 6), Palette.Walnut, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(star, "Heart", 16), Palette.Gold, StyleSprites.Circle);
        var starStates = new AnimatorController("ToastStar")
            .AddTrigger(ToastMissionTileElement.BlingTrigger)
            .AddState(StarIdleState, 1f, loop: true)
            .AddState(StarBlingState, 0.6f, motion: () => star.Transform.DOPunchScale(new Vector2(0.4f), 0.6f, 5, 0.5f));
        // The trigger plays one punch, and the exit-time transition returns to idle so that a
        // later trigger can flash the star again.
        starStates.AddTransition(StarIdleState, StarBlingState).WhenTrigger(ToastMissionTileElement.BlingTrigger);
        starStates.AddTransition(StarBlingState, StarIdleState).AfterExitTime();
        tile.StarAnimator = new Animator(starStates, () => star.ActiveInHierarchy);

        var rest = new Vector2(0, -Spacing.M);
        // Read while the band is still at its starting place, because this value is where the way
        // out leads back to.
        var above = band.Transform.AnchoredPosition;
        var states = new AnimatorController("MissionToast")
            .AddBool(MissionToastUIView.IsVisibleParameter)
            .AddState(HiddenState, 1f, loop: true)
            .AddState(MissionToastUIView.TransitionInState, MoveSeconds, motion: () => band.Transform.DOAnchorPos(rest, MoveSeconds).SetEase(Ease.OutBack))
            .AddState(MissionToastUIView.TransitionOutState, MoveSeconds, motion: () => band.Transform.DOAnchorPos(above, MoveSeconds).SetEase(Ease.InQuad));
        // Nothing leads out of the way-out state, so this controller plays one coming and one
        // going.
        states.AddTransition(HiddenState, MissionToastUIView.TransitionInState).WhenBool(MissionToastUIView.IsVisibleParameter, true);
        states.AddTransition(MissionToastUIView.TransitionInState, MissionToastUIView.TransitionOutState).WhenBool(MissionToastUIView.IsVisibleParameter, false);
        return new MissionToastParts
        {
            Animator = new Animator(states, () => root.ActiveInHierarchy),
            Canvas = canvas,
            CanvasGroup = group,
            ToastMissionTileElement = tile,
        };
    }
}
