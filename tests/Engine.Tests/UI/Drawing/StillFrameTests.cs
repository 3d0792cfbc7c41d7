/*
 * Checks that a UI world reuses its draw list while nothing changes and builds a new one as soon
 * as something does. Scene sets up a tree with many kinds of graphics, and Settle runs it until
 * the dirty flag is clear and takes a snapshot. A test then makes one change and calls
 * FrameCheckedAgainstFullBuild, which compares the next frame with a forced rebuild. The theories
 * also compare the snapshots before and after, so a change that shows nowhere is noticed. The last
 * two facts check the opposite: still frames and equal assignments must not cause drawing.
 */
using System.Numerics;
using System.Reflection;
using Engine.Device;
using Engine.Drawing;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Drawing;

/// <summary>
/// A frame where nothing drawn changed shows the last draw list again. The danger is a change that fails to ask for a
/// new list; so every case changes something after still frames and checks the next frame's list (and what the pointer
/// hits) against a list built from scratch, and that the change showed at all.
/// </summary>
public class StillFrameTests
{
    /// <summary>
    /// The sprites are regions of one texture, so swapping them shows in the texture coordinates
    /// and not in a change of texture. Wide and Tall also differ in proportions.
    /// </summary>
    private static readonly SpriteTexture Page = new("page", 64, 32);
    private static readonly Sprite Framed = new("Framed", Page, new Rect(0, 0, 30, 30), border: new Padding(10, 10, 10, 10));
    private static readonly Sprite Wide = new("Wide", Page, new Rect(32, 0, 32, 16));
    private static readonly Sprite Tall = new("Tall", Page, new Rect(32, 16, 8, 16));

    /// <summary>What a frame shows: its draw list and the node the pointer would hit on a grid of points.</summary>
    private sealed record Shown(DrawVertex[] Vertices, DrawGlyph[] Glyphs, DrawCommand[] Commands, string[] Hits)
    {
        /// <summary>
        /// The equality that a record generates compares array members by reference, which would
        /// make two snapshots differ even with equal contents. The arrays are therefore compared
        /// element by element, in order.
        /// </summary>
        public bool SameAs(Shown other) =>
            Vertices.SequenceEqual(other.Vertices) && Glyphs.SequenceEqual(other.Glyphs)
            && Commands.SequenceEqual(other.Commands) && Hits.SequenceEqual(other.Hits);
    }

    /// <summary>A scene that uses every drawing feature: sliced, filled and masked images, rich text, an arc, an inverted soft mask, a sorting layer and a button.</summary>
    private sealed class Scene
    {
        /// <summary>
        /// The objects kept in properties are the ones that the cases change later. Positions
        /// matter beyond drawing: the hover and press cases rely on where the button is, and the
        /// hit grid covers the 1000 by 500 area.
        /// </summary>
        public Scene()
        {
            Ui = new UiFixture();
            var stage = Ui.Add("stage", 0, 0, 1000, 500);
            stage.AddComponent<CanvasGroup>().Alpha = 0.9f;
            var panel = Ui.Add("panel", 0, 0, 400, 300, stage);
            Panel = panel.AddComponent<Image>();
            Panel.Sprite = Framed;
            Panel.Type = ImageType.Sliced;
            panel.AddComponent<Mask>();
            // This group sits inside the stage's, so the label and the fill are drawn at 0.9 * 0.8
            // = 0.72 of their own alpha.
            Group = panel.AddComponent<CanvasGroup>();
            Group.Alpha = 0.8f;
            Gradient = panel.AddComponent<GradientEffect>();
            Gradient.SetKeys([new(Color.White, 0), new(new Color(1, 0, 0), 1)], [new(1, 0), new(0.5f, 1)]);
            Label = Ui.Add("label", 10, 10, 380, 60, panel).AddComponent<Label>();
            Label.Text = "Bonjour <b>Éloïse</b> <sprite=0> et <color=#00FF00>vert</color>, voici la donne de la partie du soir";
            Label.InlineSprites = [Wide];
            Label.FontSize = 20;
            Fill = Ui.Add("fill", 10, 100, 100, 150, panel).AddComponent<Image>();
            Fill.Sprite = Wide;
            Fill.Type = ImageType.Filled;
            Fill.FillMethod = FillMethod.Radial360;
            Fill.FillAmount = 0.6f;
            Arc = Ui.Add("arc", 450, 0, 100, 100).AddComponent<ArcGraphic>();
            Arc.Progress = 0.5f;
            Arc.ArcRotation = 30;
            var soft = Ui.Add("soft", 600, 0, 100, 100);
            soft.AddComponent<Image>().Color = new Color(1, 1, 0);
            Soft = soft.AddComponent<SoftMask>();
            // This child reaches 50 units past the soft mask on each side, so the mask's edges cut
            // through it and a change to the mask can show.
            Ui.Add("under", -50, -50, 200, 200, soft).AddComponent<Image>().Color = new Color(0, 0, 1, 0.5f);
            var layer = Ui.Add("layer", 600, 300, 100, 100);
            Layer = layer.AddComponent<CanvasOverride>();
            Layer.SortingOrder = -1;
            layer.AddComponent<Image>();
            var button = Ui.Add("button", 800, 300, 150, 80);
            button.AddComponent<Image>();
            Button = button.AddComponent<Button>();
        }

        public UiFixture Ui { get; }

        public UiWorld World => Ui.World;

        public Image Panel { get; }

        public CanvasGroup Group { get; }

        public GradientEffect Gradient { get; }

        public Label Label { get; }

        public Image Fill { get; }

        public ArcGraphic Arc { get; }

        public SoftMask Soft { get; }

        public CanvasOverride Layer { get; }

        public Button Button { get; }

        /// <summary>The object of the scene whose properties a case of that type changes.</summary>
        public object Target(Type type) => type.Name switch
        {
            nameof(Image) => Fill,
            nameof(Label) => Label,
            nameof(ArcGraphic) => Arc,
            nameof(CanvasGroup) => Group,
            nameof(Mask) => Panel.Node.GetComponent<Mask>()!,
            nameof(SoftMask) => Soft,
            nameof(GradientEffect) => Gradient,
            nameof(CanvasOverride) => Layer,
            nameof(RectTransform) => Label.Transform,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no object of that type in the scene"),
        };

        /// <summary>Runs frames until the drawing settles, then checks that a further frame is still.</summary>
        public Shown Settle()
        {
            // The number of frames is fixed at three, counting the Step below. A scene that still
            // asks for a new list after that fails the assert, because without a still frame as
            // the starting point the later comparison would prove nothing.
            Ui.Frame();
            Ui.Frame();
            var shown = Show(World.Step());
            Assert.False(World.IsDrawDirty);
            return shown;
        }

        /// <summary>
        /// Turns a list into a snapshot and adds the hits found at this moment, so call it before
        /// anything else changes the world. Hits are included because a property such as
        /// BlocksRaycasts affects the pointer and not the geometry.
        /// </summary>
        public Shown Show(DrawList list)
        {
            var hits = new List<string>();
            // The grid has 40 columns and 20 rows, 800 points from (5, 5) to (980, 480). A change
            // in hits that falls between two points goes unseen.
            for (var x = 5f; x < 1000; x += 25)
            {
                for (var y = 5f; y < 500; y += 25)
                {
                    // A miss gets its own mark, so each point keeps its place in the list and two
                    // snapshots stay comparable position by position.
                    hits.Add(World.Input.Raycast(new Vector2(x, y))?.Name ?? "-");
                }
            }

            // The contents are copied because the world can hand out the same list object again,
            // and a snapshot has to keep what was shown at its time.
            return new Shown(list.Vertices.ToArray(), list.Glyphs.ToArray(), list.Commands.ToArray(), hits.ToArray());
        }

        /// <summary>Runs one frame and returns what it shows, checked against a list built from scratch at the same moment.</summary>
        public Shown FrameCheckedAgainstFullBuild(PointerFrame? pointer = null)
        {
            Ui.Frame(pointer);
            // This snapshot must be taken before the world is marked dirty. Afterwards both lists
            // would come from a full build, and a change that failed to ask for a new list would
            // go unnoticed.
            var shown = Show(World.BuildDrawList());
            World.MarkDrawDirty();
            var rebuilt = Show(World.BuildDrawList());
            Assert.True(rebuilt.SameAs(shown), "the frame after the change showed the last draw list instead of the new one");
            return shown;
        }
    }

    /// <summary>Properties that change nothing drawn in this scene (and so show nothing new, rightly).</summary>
    private static readonly HashSet<string> NotDrawn =
    [
        "CanvasGroup.Interactable",
        "SoftMask.Alpha",
        "Image.FillOrigin",
        "Label.AutoSizeMin",
        "Label.AutoSizeMax",
    ];

    /// <summary>Every public settable property of every component and transform that drawing reads.</summary>
    public static TheoryData<string, string> DrawnProperties()
    {
        var data = new TheoryData<string, string>();
        foreach (var type in new[]
                 {
                     typeof(Image), typeof(Label), typeof(ArcGraphic), typeof(CanvasGroup), typeof(Mask), typeof(SoftMask),
                     typeof(GradientEffect), typeof(CanvasOverride), typeof(RectTransform),
                 })
        {
            // Inherited properties are returned as well, so settings declared on a base class are
            // tested once for each listed type. A property added later joins the cases by itself.
            foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            {
                // The setter itself has to be public, since a property can be readable by all and
                // writable only inside its class. Indexers are left out because they can't be set
                // without an argument.
                if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                {
                    data.Add(type.Name, property.Name);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(DrawnProperties))]
    public void A_property_changed_after_still_frames_shows_in_the_next_frame(string typeName, string propertyName)
    {
        var scene = new Scene();
        var before = scene.Settle();
        // The case carries names, so the type is looked up again in the Engine assembly, first
        // among the widgets and then in the scene namespace. A type added to DrawnProperties also
        // needs an arm in Target, which throws otherwise.
        var target = scene.Target(Type.GetType($"Engine.UI.Widgets.{typeName}, Engine") ?? Type.GetType($"Engine.UI.Scene.{typeName}, Engine")!);
        var property = target.GetType().GetProperty(propertyName)!;

        // Changed picks a value that differs from the current one. A float above 0.5 is halved and
        // others grow by 0.3, so the group's 0.8 becomes 0.4 and the arc's 0.5 becomes 0.8; a
        // value within 0 to 1 stays there. A property of a type without an arm throws and names
        // itself.
        property.SetValue(target, Changed(property.PropertyType, property.GetValue(target), $"{typeName}.{propertyName}"));
        var after = scene.FrameCheckedAgainstFullBuild();

        // The check works both ways. A property outside NotDrawn must change the snapshot, and one
        // listed there must leave it equal, so an entry that starts to affect this scene makes its
        // case fail.
        Assert.Equal(NotDrawn.Contains($"{typeName}.{propertyName}"), after.SameAs(before));
    }

    /// <summary>Changes that are not a property of a drawn component: the tree, the world, the pointer and time.</summary>
    public static TheoryData<string> Changes => new()
    {
        "deactivate a node", "reactivate a node", "move a node to another parent", "reorder siblings", "add a component",
        "destroy a node", "disable a component", "resize the screen", "swap the font metrics", "change gradient keys",
        "hover a button", "press a button", "tween a colour", "refresh a soft mask after moving it",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_still_frames_shows_in_the_next_frame(string change)
    {
        var scene = new Scene();
        var tweens = new TweenManager();
        // DOColor below is not told which manager to use, so this one has to be in place before
        // the tween starts.
        TweenManager.Use(tweens);
        // Time moves by a fixed quarter second after each update, so the tween of one second is
        // still running in the second frame after its start.
        scene.World.AfterUpdate += () => tweens.Update(0.25f, 0.25f);
        if (change == "reactivate a node")
        {
            // The node must be inactive before the scene settles; otherwise the earlier snapshot
            // would already show it and switching it on would change nothing.
            scene.Fill.Node.SetActive(false);
        }

        var before = scene.Settle();

        PointerFrame? pointer = null;
        // There is no default arm. A name added to Changes without a case here changes nothing and
        // fails at the check that the snapshots differ.
        switch (change)
        {
            case "deactivate a node":
                scene.Label.Node.SetActive(false);
                break;
            case "reactivate a node":
                scene.Fill.Node.SetActive(true);
                break;
            case "move a node to another parent":
                scene.Label.Node.SetParent(scene.World.Root, keepWorld: false);
                break;
            case "reorder siblings":
                scene.Fill.Node.SetAsFirstSibling();
                break;
            case "add a component":
                scene.Arc.Node.AddComponent<Image>();
                break;
            case "destroy a node":
                scene.Fill.Node.Destroy();
                break;
            case "disable a component":
                scene.Panel.Enabled = false;
                break;
            case "resize the screen":
                scene.World.SetScreenSize(new Vector2(1200, 600));
                break;
            case "swap the font metrics":
                scene.World.FontMetrics = new WiderMetrics();
                break;
            case "change gradient keys":
                scene.Gradient.SetKeys([new(new Color(0, 1, 0), 0)], [new(1, 0)]);
                break;
            case "hover a button":
                // The button covers canvas y 300 to 380, which is screen y 120 to 200, and x 800
                // to 950, so this point lies inside it.
                pointer = new PointerFrame(new Vector2(850, 150), Pressed: false, Held: false, Released: false);
                break;
            case "press a button":
                pointer = new PointerFrame(new Vector2(850, 150), Pressed: true, Held: true, Released: false);
                break;
            case "tween a colour":
                scene.Arc.DOColor(new Color(1, 0, 0), 1).SetEase(Ease.Linear);
                break;
            case "refresh a soft mask after moving it":
                scene.Soft.Transform.AnchoredPosition += new Vector2(20, 0);
                scene.Soft.Refresh();
                break;
        }

        var after = scene.FrameCheckedAgainstFullBuild(pointer);
        if (pointer is { } p)
        {
            // The pointer reaches the button in the frame after the one that drew it; its tint shows a frame later.
            after = scene.FrameCheckedAgainstFullBuild(p with { Pressed = false });
        }

        Assert.False(after.SameAs(before), $"'{change}' changed nothing drawn");
        if (change == "tween a colour")
        {
            // One changed frame could come from starting the tween alone. A second one shows that
            // each step of a running tween asks for a new list.
            var midway = scene.FrameCheckedAgainstFullBuild();
            Assert.False(midway.SameAs(after), "the running tween stopped showing after its first frame");
        }
    }

    [Fact]
    public void A_still_frame_shows_the_same_list_without_drawing_anything_again()
    {
        var scene = new Scene();
        var counter = scene.Ui.Add("counter", 300, 400, 10, 10).AddComponent<CountingGraphic>();
        var first = scene.World.Step();
        // The count is read after the first frame instead of being assumed, so the test depends on
        // how it grows from here and not on how often the first frame drew.
        var drawn = counter.Populated;

        var still = scene.World.Step();
        var stillAgain = scene.World.Step();

        // Identity is checked and not equal contents, because a rebuilt list with the same
        // contents would mean that the work was done again.
        Assert.Same(first, still);
        Assert.Same(first, stillAgain);
        Assert.Equal(drawn, counter.Populated);

        counter.Color = new Color(0.5f, 0.5f, 0.5f);
        scene.World.Step();

        // Exactly one more call is expected: the change must reach the graphic, and a single frame
        // must not populate it twice.
        Assert.Equal(drawn + 1, counter.Populated);
    }

    [Fact]
    public void Setting_a_drawn_property_to_the_value_it_has_keeps_the_frame_still()
    {
        var scene = new Scene();
        scene.Settle();

        // Each line writes back the value just read. Settle has already shown that the flag is
        // clear, so if it is set afterwards, one of these setters reported a change without a
        // different value.
        scene.Label.Color = scene.Label.Color;
        scene.Fill.FillAmount = scene.Fill.FillAmount;
        scene.Arc.Progress = scene.Arc.Progress;
        scene.Group.Alpha = scene.Group.Alpha;
        scene.Button.Node.Transform.Rotation = scene.Button.Node.Transform.Rotation;

        Assert.False(scene.World.IsDrawDirty);
    }

    /// <summary>A value different from <paramref name="current"/> for a property of the given type.</summary>
    private static object? Changed(Type type, object? current, string name) => type switch
    {
        _ when type == typeof(bool) => !(bool)current!,
        _ when type == typeof(float) => (float)current! > 0.5f ? (float)current! * 0.5f : (float)current! + 0.3f,
        _ when type == typeof(int) => (int)current! + 1,
        _ when type == typeof(string) => current + " encore",
        _ when type == typeof(Color) => new Color(0.2f, 0.4f, 0.6f, 0.8f),
        _ when type == typeof(Vector2) => (Vector2)current! + new Vector2(0.1f, 0.05f),
        _ when type == typeof(Sprite) => current == Tall ? Wide : Tall,
        _ when type == typeof(UiMaterial) => new UiMaterial("Outlined grey", Grey: true, OutlineWidth: 2, OutlineColor: new Color(0, 0, 0)),
        _ when type == typeof(IReadOnlyList<Sprite>) => new[] { Tall },
        { IsEnum: true } => NextEnumValue(type, current!),
        _ => throw new InvalidOperationException($"No changed value for {name} of type {type.Name}: add one to this test"),
    };

    /// <summary>
    /// The modulo wraps from the last value to the first, so with three values index 2 leads to 0.
    /// The result differs from the current value as long as the enum has at least two distinct
    /// ones.
    /// </summary>
    private static object NextEnumValue(Type type, object current)
    {
        var values = Enum.GetValues(type);
        var index = Array.IndexOf(values, current);
        return values.GetValue((index + 1) % values.Length)!;
    }

    /// <summary>
    /// Counts how often drawing asks it for geometry, which tells a reused list from a rebuilt one.
    /// It also adds a real rectangle in its Color, so the colour change in the test affects
    /// something drawn.
    /// </summary>
    private sealed class CountingGraphic : Graphic
    {
        public int Populated { get; private set; }

        protected internal override void Populate(DrawContext ctx)
        {
            Populated++;
            ctx.AddRect(ctx.NodeRect, new Rect(0, 0, 1, 1), Color, null, false);
        }
    }

    /// <summary>
    /// Scales the advance alone and passes the rest on, so a swap moves glyphs sideways, and may
    /// wrap lines differently, while line height and ascent stay the same.
    /// </summary>
    private sealed class WiderMetrics : IFontMetrics
    {
        private readonly FixedAdvanceFontMetrics _inner = new();

        public bool HasGlyph(int codepoint) => _inner.HasGlyph(codepoint);

        public float GetAdvance(int codepoint, float fontSize, bool bold) => _inner.GetAdvance(codepoint, fontSize, bold) * 1.5f;

        public float GetLineHeight(float fontSize) => _inner.GetLineHeight(fontSize);

        public float GetAscent(float fontSize) => _inner.GetAscent(fontSize);
    }
}
