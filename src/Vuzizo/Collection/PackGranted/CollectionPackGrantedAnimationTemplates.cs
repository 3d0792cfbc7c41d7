/*
 * Builds the scene and the animator for showing a pack won in a game. Build lays out one moving
 * group that holds both a single-pack layout and an upgrade layout, and the animator's states
 * decide which of them is seen. The controller fires the triggers that lead from hidden to shown
 * to flying, while Pop and Away supply the scaling and fading. The group's movement across the
 * screen is the controller's own tween, timed by the same constants that Away uses, so the two
 * have to be changed together.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// The pack-granted animation's template, over the table without a veil: a gold halo in the middle with the pack's
/// picture on it and a line in chalk below; an upgraded pack stands beside the pack it was, with its own line. The
/// pack pops up from nothing, and on its flight shrinks away towards the top-right corner, where the packs are kept.
/// </summary>
public static class CollectionPackGrantedAnimationTemplates
{
    /// <summary>
    /// These three names are used only to build the animator here; the flight states are named on
    /// the view instead, because its listeners and the controller match on them.
    /// </summary>
    public const string HiddenState = "Hidden";
    public const string RegularState = "Regular";
    public const string UpgradedState = "Upgraded";
    /// <summary>
    /// Length of both show states and of their scaling, in seconds; the group's fade-in takes half
    /// of it, 0.225. Keep it below the controller's RegularShowSeconds, or the flight is triggered
    /// while the pack is still popping up.
    /// </summary>
    public const float PopSeconds = 0.45f;

    /// <summary>
    /// Size of one pack picture; the group, the halo, the text lines and the places of the upgrade
    /// pair are computed from it.
    /// </summary>
    public static readonly Vector2 PackSize = new(180, 240);

    /// <summary>Opened by the collection manager at the end of a round, and by its id for testers.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionPackGrantedAnimationViewModel, CollectionPackGrantedAnimationUIView, CollectionPackGrantedAnimationUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionsPackGrantedAnimation);

    private static CollectionPackGrantedAnimationParts Build(CollectionPackGrantedAnimationUIView view)
    {
        var root = view.Node;
        // Only marks a place: the controller reads its world position as the end of the flight.
        // Anchored to the top-right corner and set inwards from it, it follows the corner at any
        // screen size.
        var target = Ui.Box(root, "PackAnimationTarget", new Vector2(Spacing.XXL), new Vector2(1, 1), new Vector2(-Spacing.XXL, -Spacing.XXL));

        // Wide enough for two pictures with a gap of Spacing.XL between them, and 96 taller than a
        // picture: 240 + 96 = 336. Both layouts hang under this one box, so a single move, scale
        // or fade carries whichever is shown.
        var pack = Ui.Box(root, "Pack", new Vector2(2 * PackSize.X + Spacing.XL, PackSize.Y + 96), new Vector2(0.5f), new Vector2(0, Spacing.L));
        var packGroup = pack.AddComponent<CanvasGroup>();
        packGroup.BlocksRaycasts = false;
        // Starts invisible, since the hidden state has no motion that would hide it; Pop fades it
        // in.
        packGroup.Alpha = 0;
        var halo = Ui.Box(pack, "Halo", new Vector2(PackSize.Y + Spacing.XXL), new Vector2(0.5f), new Vector2(0, Spacing.XL));
        Ui.Fill(halo, Palette.Gold.WithAlpha(0.35f), StyleSprites.Circle);

        var regular = Ui.Box(pack, "Regular", PackSize, new Vector2(0.5f), new Vector2(0, Spacing.XL));
        // A group of its own lets the upgrade state hide the single picture together with its
        // badge and line, without touching the shared group.
        var regularGroup = regular.AddComponent<CanvasGroup>();
        var packImage = Picture(regular);
        var badge = BadgeBuilder.Build(regular);

        var upgraded = Ui.Stretched(pack, "Upgraded");
        var upgradedGroup = upgraded.AddComponent<CanvasGroup>();
        // Stays at zero for an ordinary pack; only the motion of the upgrade state fades it in.
        upgradedGroup.Alpha = 0;
        // The two centres lie half of (180 + Spacing.XL) to either side of the middle, so they are
        // 180 + Spacing.XL apart, which leaves exactly Spacing.XL between the pictures' edges.
        var before = Ui.Box(upgraded, "Before", PackSize, new Vector2(0.5f), new Vector2(-(PackSize.X + Spacing.XL) / 2, Spacing.XL));
        var after = Ui.Box(upgraded, "After", PackSize, new Vector2(0.5f), new Vector2((PackSize.X + Spacing.XL) / 2, Spacing.XL));
        var beforeImage = Picture(before);
        var upgradedImage = Picture(after);
        var upgradedBadge = BadgeBuilder.Build(after);
        var upgradedText = Line(upgraded, "UpgradedText", new Vector2(0, Spacing.L));
        var packText = Line(regular, "PackText", new Vector2(0, -56));

        // Before an upgrade the regular picture shows the former pack: it moves over to the left-hand place.
        var states = new AnimatorController("PackGranted")
            .AddTrigger(CollectionPackGrantedAnimationUIView.ShowRegularPackTrigger)
            .AddTrigger(CollectionPackGrantedAnimationUIView.ShowUpgradedPackTrigger)
            .AddTrigger(CollectionPackGrantedAnimationUIView.FlyTrigger)
            .AddTrigger(CollectionPackGrantedAnimationUIView.FlyUpgradedTrigger)
            .AddState(HiddenState, 1f, loop: true)
            .AddState(RegularState, PopSeconds, motion: () => Pop(pack.Transform, packGroup))
            .AddState(UpgradedState, PopSeconds, motion: () =>
            {
                // Done inside the motion and not while building, so that an ordinary pack, which
                // never enters this state, keeps its picture.
                regularGroup.Alpha = 0;
                return Pop(pack.Transform, packGroup).Join(upgradedGroup.DOFade(1, PopSeconds));
            })
            .AddState(CollectionPackGrantedAnimationUIView.FlyState, 1.1f, motion: () => Away(pack.Transform, packGroup))
            .AddState(CollectionPackGrantedAnimationUIView.FlyUpgradedState, 1.1f, motion: () => Away(pack.Transform, packGroup));
        // Two separate paths, with no crossing and no way back: Hidden, Regular, Fly and Hidden,
        // Upgraded, FlyUpgraded. The flight trigger must therefore match the show trigger sent
        // before it; Fly sent in the Upgraded state finds no transition, and the pack would stay
        // where it is. A new state needs its own transitions here.
        states.AddTransition(HiddenState, RegularState).WhenTrigger(CollectionPackGrantedAnimationUIView.ShowRegularPackTrigger);
        states.AddTransition(HiddenState, UpgradedState).WhenTrigger(CollectionPackGrantedAnimationUIView.ShowUpgradedPackTrigger);
        states.AddTransition(RegularState, CollectionPackGrantedAnimationUIView.FlyState).WhenTrigger(CollectionPackGrantedAnimationUIView.FlyTrigger);
        states.AddTransition(UpgradedState, CollectionPackGrantedAnimationUIView.FlyUpgradedState).WhenTrigger(CollectionPackGrantedAnimationUIView.FlyUpgradedTrigger);

        return new CollectionPackGrantedAnimationParts
        {
            Animator = new Animator(states, () => root.ActiveInHierarchy),
            PackImage = packImage,
            UpgradedPackImage = upgradedImage,
            NotificationElement = badge,
            NotificationElementUpgraded = upgradedBadge,
            Pack = pack.Transform,
            PackAnimationTarget = target.Transform,
            PackTextElement = packText,
            UpgradedPackTextElement = upgradedText,
        };

        Image Picture(Node parent)
        {
            // The sprite keeps its proportions inside the 180 by 240 box, and the picture takes no
            // taps.
            var image = Ui.Stretched(parent, "Picture").AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            return image;
        }
    }

    private static Sequence Pop(RectTransform pack, CanvasGroup group)
    {
        // The scale tween starts from the current value, so without this reset the pack would be
        // at full size from the start. OutBack carries it slightly past 1 before it settles.
        pack.Scale = Vector2.Zero;
        return Tween.Sequence()
            .Join(group.DOFade(1, PopSeconds * 0.5f))
            .Join(pack.DOScale(1, PopSeconds).SetEase(Ease.OutBack));
    }

    // The flight itself is the controller's move; the pack only shrinks and fades as it goes.
    private static Sequence Away(RectTransform pack, CanvasGroup group) => Tween.Sequence()
        .AppendInterval(CollectionPackGrantedAnimationUIViewController.FlightDelaySeconds)
        .Join(pack.DOScale(0.3f, CollectionPackGrantedAnimationUIViewController.FlightSeconds).SetEase(Ease.InQuad))
        .Insert(CollectionPackGrantedAnimationUIViewController.FlightDelaySeconds + CollectionPackGrantedAnimationUIViewController.FlightSeconds * 0.6f,
            group.DOFade(0, CollectionPackGrantedAnimationUIViewController.FlightSeconds * 0.4f));

    private static TextElement Line(Node parent, string name, Vector2 offset)
    {
        // As wide as the whole group, so a line under the single picture may run well beyond that
        // picture's 180. The text starts empty and is filled through the returned element.
        var box = Ui.Box(parent, name, new Vector2(2 * PackSize.X + Spacing.XL, 48), new Vector2(0.5f, 0), offset);
        var label = Ui.Text(box, string.Empty, TextStyle.Heading.WithColor(Palette.Chalk));
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
