/*
 * Declares the album-complete screen and builds its node tree in code. Build lets
 * CelebrationTemplates lay out the shared pieces, adds a stage with the gathering point, the album
 * and the tile row, places the fireworks, and returns the nodes as the parts that the view
 * exposes. The celebration is played elsewhere: the controller creates the tiles in the row, fades
 * and moves the nodes, switches the fireworks on and off and sets the trigger that the album's
 * animator waits for.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Collection.Art;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// The album-complete celebration's template: the celebration's pieces, the album's collections in a row across the
/// middle, the gathering point at its left, the album (a walnut book with a page of the album on it) at its right,
/// and five fireworks spread over the upper half.
/// </summary>
public static class AlbumCompleteAnimationTemplates
{
    public const string TitleKey = "collection.animation.albumFinished.title";
    public const string SubLineKey = "collection.animation.albumFinished.subTitle";

    /// <summary>
    /// Also sets the stage's height and, less a margin, the size of the page on the cover.
    /// </summary>
    public static readonly Vector2 AlbumSize = new(200, 250);

    /// <summary>
    /// Offsets from the root's centre. One firework is built per entry, and the controller draws
    /// from however many there are.
    /// </summary>
    private static readonly Vector2[] FireworkPlaces = [new(-420, 200), new(-200, 260), new(0, 180), new(220, 260), new(430, 200)];

    /// <summary>Opened by the album screen when a pack finished the album, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<AlbumCompleteAnimationUIViewModel, AlbumCompleteAnimationUIView, AlbumCompleteAnimationUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.AlbumCompleteAnimation);

    private static AlbumCompleteAnimationParts Build(AlbumCompleteAnimationUIView view)
    {
        var root = view.Node;
        var pieces = CelebrationTemplates.Build(root, TitleKey, SubLineKey);
        var stage = Ui.Box(root, "Stage", new Vector2(AlbumCompleteAnimationUIView.MaxRowWidth, AlbumSize.Y), new Vector2(0.5f), new Vector2(0, 40));
        // Moves the stage from the place where Box created it to the reward's index in the sibling
        // order.
        stage.SiblingIndex = pieces.Reward.SiblingIndex;
        // Draws nothing: the controller reads its world X as the point where the tiles gather.
        var stack = Ui.Box(stage, "StackPlaceholder", new Vector2(8), new Vector2(0.5f), new Vector2(-320, 0));
        var album = Album(stage, new Vector2(320, 0));

        var row = Ui.Box(stage, "CollectionItemContainer", new Vector2(CollectionWidgetTemplates.TileSize.X, CollectionWidgetTemplates.TileSize.Y), new Vector2(0.5f));
        var layout = Ui.Row(row, Spacing.M);
        // Without forced expansion the tiles keep their own width, which FitRow relies on when it
        // adds up tile widths and spacing to scale a row wider than MaxRowWidth.
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // Widens the row from one tile to its content. The controller disables both this fitter
        // and the layout before the tiles gather, as they would otherwise hold the tiles in place.
        var fitter = row.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;

        // ToArray creates the nodes once, here; a lazy sequence would build new ones at each
        // enumeration.
        var explosions = FireworkPlaces.Select((p, i) => Firework(root, i, p)).ToArray();
        return new AlbumCompleteAnimationParts
        {
            OkButton = pieces.Ok,
            CanvasGroup = pieces.Group,
            CurrencyUIElement = pieces.Balance,
            CurrencyElementCanvasGroup = pieces.BalanceGroup,
            AnimationWaypoints = pieces.Waypoints,
            TileTemplate = CollectionWidgetTemplates.Tile,
            CollectionItemContainer = row,
            CollectionItemFitter = fitter,
            CollectionItemLayout = layout,
            RewardContainer = pieces.Reward,
            RewardContainerCanvasGroup = pieces.RewardGroup,
            CurrencyPrizeText = pieces.Prize,
            ParticleContainer = pieces.Particles,
            ParticleExplosions = explosions,
            StackPlaceholder = stack.Transform,
            AlbumItemView = album,
        };
    }

    private static CollectionAlbumFinishedItemView Album(Node parent, Vector2 offset)
    {
        var root = Ui.Box(parent, "AlbumItemView", AlbumSize, new Vector2(0.5f), offset);
        var item = root.AddComponent<CollectionAlbumFinishedItemView>();
        item.Group = root.AddComponent<CanvasGroup>();
        var book = Ui.Stretched(root, "Book");
        Ui.Fill(book, Palette.Gold, StyleSprites.Panel);
        Ui.Fill(Ui.Stretched(book, "Cover", 6), Palette.Walnut, StyleSprites.Panel);
        // 160 by 210 after the margin; a page picture of 128 by 160 keeps its shape and fills 160
        // by 200 of it.
        var page = Ui.Box(book, "Page", AlbumSize - new Vector2(40), new Vector2(0.5f));
        var image = page.AddComponent<Image>();
        (image.PreserveAspect, image.RaycastTarget) = (true, false);
        var picture = page.AddComponent<AtlasSprite>();
        (picture.SpriteName, picture.Atlas, picture.HidesUntilSet) = (CollectionSprites.AlbumPage, SpriteAtlasId.Collections, true);
        // The trigger and the state it starts share one name, which the controller uses to bounce
        // the album as a tile lands.
        var states = new AnimatorController("FinishedAlbum")
            .AddTrigger(CollectionAlbumFinishedItemView.BounceTrigger)
            .AddState("Idle", 1, loop: true)
            .AddState(CollectionAlbumFinishedItemView.BounceTrigger, 0.3f, motion: () =>
            {
                // Tiles land 0.3 s apart and the bounce lasts 0.3 s, so a new punch could start on
                // a scale still in motion. Starting from one keeps the book from drifting in size.
                // The book is scaled and not the root, which the controller moves.
                book.Transform.Scale = Vector2.One;
                return book.Transform.DOPunchScale(new Vector2(0.12f), 0.3f, vibrato: 3);
            });
        states.AddTransitionFromAny(CollectionAlbumFinishedItemView.BounceTrigger).WhenTrigger(CollectionAlbumFinishedItemView.BounceTrigger);
        states.AddTransition(CollectionAlbumFinishedItemView.BounceTrigger, "Idle").AfterExitTime();
        // The condition holds only while the root exists and is active in the hierarchy.
        item.Animator = new Animator(states, () => !root.IsDestroyed && root.ActiveInHierarchy);
        return item;
    }

    private static Node Firework(Node root, int index, Vector2 offset)
    {
        var node = Ui.Box(root, "Firework" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(8), new Vector2(0.5f), offset);
        var particles = node.AddComponent<ParticleSystem>();
        // All particles come from the burst, as the steady rate is zero, and they leave in a full
        // circle before gravity pulls them down.
        particles.Burst = 80;
        particles.RatePerSecond = 0;
        particles.Duration = 0.2f;
        particles.Angle = new Vector2(0, 360);
        particles.Speed = new Vector2(120, 320);
        particles.Lifetime = new Vector2(0.8f, 1.4f);
        particles.Gravity = new Vector2(0, -200);
        particles.Colors = [Palette.Gold, Palette.Chalk, Palette.CardRed, Palette.ButtonPrimary];
        particles.Sprite = StyleSprites.White;
        // Gives the five fireworks the seeds 221 to 225, so that they do not share one pattern.
        particles.Seed = 221 + index;
        node.AddComponent<FireworkBurst>().Particles = particles;
        return node;
    }
}
