/*
 * Builds the free and the premium wheel from shared parts. Frame makes the rim and a turned frame
 * inside it, Common adds the disc with its slices, the hub, the needle and the spin button, and
 * Free or Premium then adds its own rim lights and shines. Only the disc holds the slices, so
 * turning it leaves the lights, hub and needle in place. The builder initializes slices and lights
 * but not the wheel itself, which the caller must do. Node order decides what covers what.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Wheel.Art;
using Vuzizo.Wheel.Elements;

namespace Vuzizo.Wheel.Screen;

/// <summary>
/// Builds a wheel as the program draws it: a walnut rim with a gold edge, ten sectors on a disc that turns, gold pegs
/// between them, the needle at the top, rim lights, and the round spin button below on its turning gold arc.
/// </summary>
internal static class FortuneWheelWheelBuilder
{
    /// <summary>
    /// Slices and lights are placed SliceAngle apart, so the ring closes without gap or overlap
    /// only while SliceCount times SliceAngle is 360: ten slices need 36 degrees each.
    /// </summary>
    public const int SliceCount = 10;
    public const float Radius = 200;
    public static readonly Vector2 WheelSize = new(500, 580);

    /// <summary>
    /// Half a slice in radians, as MathF.Sin and MathF.Cos expect. For a slice of 36 degrees it is
    /// 18 degrees, about 0.314.
    /// </summary>
    private static readonly float HalfSlice = FortuneWheelElement.SliceAngle / 2 * MathF.PI / 180;

    public static FreeFortuneWheelElement Free(Node parent)
    {
        var (node, frame) = Frame(parent, "FreeWheel");
        var wheel = node.AddComponent<FreeFortuneWheelElement>();
        Common(wheel, node, frame, isFree: true);
        var circles = new List<FreeFortuneWheelCircleElement>();
        for (var i = 0; i < SliceCount; i++)
        {
            var light = RimLight(frame, i);
            Ui.Fill(light, Palette.Chalk, StyleSprites.Circle);
            // The shine hangs in a holder centred on the light, so turning the holder swings the
            // shine around the light's middle. ShineObject is that holder too, so switching it off
            // hides the shine but not the light.
            var rotation = Ui.Box(light, "Rotation", new Vector2(18), new Vector2(0.5f));
            var shine = Ui.Box(rotation, "Shine", new Vector2(26, 10), new Vector2(0.5f));
            var circle = light.AddComponent<FreeFortuneWheelCircleElement>();
            circle.ShineObject = rotation;
            circle.RotationRectTransform = rotation.Transform;
            circle.ShineRectTransform = shine.Transform;
            circle.ShineImageElement = Ui.Fill(shine, Palette.Gold, StyleSprites.Pill);
            circle.Initialize();
            circles.Add(circle);
        }

        wheel.CircleElements = circles;
        return wheel;
    }

    public static PremiumFortuneWheelElement Premium(Node parent)
    {
        var (node, frame) = Frame(parent, "PremiumWheel");
        var wheel = node.AddComponent<PremiumFortuneWheelElement>();
        Common(wheel, node, frame, isFree: false);

        // Over the slices, under the hub and the needle.
        wheel.ShineBottomImageElement = BigShine(frame, "ShineBottom");
        wheel.ShineTopImageElement = BigShine(frame, "ShineTop");
        var circles = new List<PremiumFortuneWheelCircleElement>();
        for (var i = 0; i < SliceCount; i++)
        {
            var light = RimLight(frame, i);
            Ui.Fill(light, Palette.Rim, StyleSprites.Circle);
            var circle = light.AddComponent<PremiumFortuneWheelCircleElement>();
            var halo = Ui.Box(light, "Shine", new Vector2(30), new Vector2(0.5f));
            circle.ShineImageElement = Ui.Fill(halo, Palette.Chalk, StyleSprites.Circle);
            circle.LightImageElement = Ui.Fill(Ui.Stretched(light, "Light", 1), Palette.Gold, StyleSprites.Circle);
            circle.Initialize();
            circles.Add(circle);
        }

        wheel.CircleElements = circles;
        // Runs once the two big shines and the circles are assigned, and before the caller
        // initializes the wheel. Keep it below those assignments.
        wheel.ResetWheelShines();
        return wheel;
    }

    private static (Node Node, Node Frame) Frame(Node parent, string name)
    {
        var node = Ui.Box(parent, name, WheelSize, new Vector2(0, 0.5f), new Vector2(Spacing.L, 0));
        node.Transform.Pivot = new Vector2(0, 0.5f);
        // The rim's radius is 234, which is 34 more than the disc's 200. The well is inset by 30,
        // so a dark ring 4 wide stays visible around the disc.
        var rim = Ui.Box(node, "Rim", new Vector2(2 * (Radius + 34)), new Vector2(0.5f, 1), new Vector2(0, -20));
        Ui.Fill(rim, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(rim, "Walnut", 6), Palette.Walnut, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(rim, "Well", 30), Palette.FeltDark, StyleSprites.Circle);

        // The disc's frame is turned so that a slice at the wheel's base angle stands under the needle at the top.
        var frame = Ui.Box(rim, "Frame", new Vector2(2 * Radius), new Vector2(0.5f));
        // Slices stand upright at rotation 0, so a slice turned by BaseRotation comes to 0 in this
        // frame and points straight up at the needle.
        frame.Transform.Rotation = -FortuneWheelElement.BaseRotation;
        return (node, frame);
    }

    /// <summary>
    /// Needs the node and frame made by Frame, and a wheel whose own parts are added afterwards.
    /// The free and premium wheels differ here only in the button's colours and in the slices' pack
    /// part.
    /// </summary>
    private static void Common(FortuneWheelElement wheel, Node node, Node frame, bool isFree)
    {
        wheel.CanvasGroup = node.AddComponent<CanvasGroup>();
        wheel.RectTransform = node.Transform;
        var disc = Ui.Box(frame, "Disc", new Vector2(2 * Radius), new Vector2(0.5f));
        wheel.WheelRectTransform = disc.Transform;
        var slices = new List<FortuneWheelSliceElement>();
        for (var i = 0; i < SliceCount; i++)
        {
            slices.Add(Slice(disc, i, isFree));
        }

        wheel.SliceElements = slices;
        // The hub, needle and button shine are children of the rim, not of the turned frame. They
        // keep their own rotation and stay above anything added to the frame later, such as the
        // premium shines.
        var hub = Ui.Box(frame.Parent!, "Hub", new Vector2(64), new Vector2(0.5f));
        Ui.Fill(hub, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(hub, "Face", 6), Palette.Walnut, StyleSprites.Circle);

        var needle = Ui.Box(frame.Parent!, "Needle", new Vector2(44, 70), new Vector2(0.5f, 1), new Vector2(0, 26));
        // With the pivot at the middle of its top edge, the needle swings from its upper end when
        // it is rotated.
        needle.Transform.Pivot = new Vector2(0.5f, 1);
        var tip = Ui.Stretched(needle, "Tip").AddComponent<WedgeGraphic>();
        tip.Color = Palette.CardRed;
        tip.SweepDegrees = 36;
        wheel.NeedleRectTransform = needle.Transform;

        var holder = Ui.Box(node, "Spin", new Vector2(Shapes.ButtonMinWidth + 80, Shapes.ButtonHeight + 24), new Vector2(0.5f, 0), new Vector2(0, (Shapes.ButtonHeight / 2) + 12));
        // The button's turning shine rings the hub, where the eye rests while the wheel waits.
        var shine = Ui.Box(frame.Parent!, "ButtonShine", new Vector2(92), new Vector2(0.5f)).AddComponent<ArcGraphic>();
        shine.Color = Palette.Gold;
        shine.ArcFraction = 0.3f;
        shine.Thickness = 6;
        wheel.ButtonShineImageElement = shine;
        var button = Ui.Button(holder, string.Empty, isFree ? ButtonKind.Primary : ButtonKind.Secondary, new Vector2(Shapes.ButtonMinWidth + 60, Shapes.ButtonHeight), "Button");
        var element = ButtonElement.Attach<FortuneWheelButtonElement>(button);
        element.TextElement = InventoryUi.Keyed(button.Node.GetComponentInChildren<Label>()!);
        var loader = Ui.Box(button.Node, "Loader", new Vector2(32), new Vector2(0.5f));
        var loaderImage = loader.AddComponent<LoaderImageElement>();
        loaderImage.Image = Ui.Fill(loader, isFree ? Palette.Chalk : Palette.Ink, StyleSprites.Circle);
        // The loader starts hidden, since it lies over the middle of the button where the label
        // is.
        loader.SetActive(false);
        element.LoaderImageElement = loaderImage;
        wheel.ButtonElement = element;
        foreach (var slice in slices)
        {
            slice.Initialize();
        }
    }

    private static FortuneWheelSliceElement Slice(Node disc, int index, bool isFree)
    {
        // The chord of one slice at the rim plus 4 units of overlap. At 36 degrees that is 400 *
        // sin(18°) + 4, about 127.6.
        var width = 2 * Radius * MathF.Sin(HalfSlice) + 4;
        var node = Ui.Box(disc, "Slice" + index, new Vector2(width, Radius), new Vector2(0.5f));
        // The pivot at the bottom middle lies on the disc's centre, so the rotation below turns
        // the slice around the hub. Offsets from the bottom anchor are thus distances from the
        // centre: the chip at 140, its text at 112, the pack at 72.
        node.Transform.Pivot = new Vector2(0.5f, 0);
        node.Transform.Rotation = index * FortuneWheelElement.SliceAngle;
        var slice = node.AddComponent<FortuneWheelSliceElement>();
        var background = node.AddComponent<WedgeGraphic>();
        background.Color = WheelSprites.SliceBlue;
        slice.BackgroundImageElement = background;

        var chip = Ui.Box(node, "Chip", new Vector2(48), new Vector2(0.5f, 0), new Vector2(0, Radius * 0.7f));
        slice.ChipImageElement = Ui.Fill(chip, Color.White);
        slice.ChipImageElement.PreserveAspect = true;
        slice.ChipTextElement = InventoryUi.Text(node, "Chips", new Vector2(width - 24, 28), new Vector2(0.5f, 0), new Vector2(0, Radius * 0.56f),
            TextStyle.OnFelt.WithSize(TypeScale.Label));
        // Free slices keep their pack image, text and part unset, so code that handles both kinds
        // must allow for that. A premium slice starts with the part hidden until it has a pack to
        // show.
        if (!isFree)
        {
            var pack = Ui.Box(node, "Pack", new Vector2(width - 30, 34), new Vector2(0.5f, 0), new Vector2(0, Radius * 0.36f));
            slice.PackImageElement = Ui.Fill(Ui.Box(pack, "Icon", new Vector2(26, 32), new Vector2(0, 0.5f), new Vector2(14, 0)), Palette.Chalk, StyleSprites.Panel);
            slice.PackTextElement = InventoryUi.Text(pack, "Count", new Vector2(40, 28), new Vector2(1, 0.5f), new Vector2(-18, 0), TextStyle.OnFelt.WithSize(TypeScale.Label));
            slice.PackPart = pack;
            pack.SetActive(false);
        }

        // Added after the chip, text and pack so that it darkens them along with the background.
        // The shine and the peg come later and stay above it.
        var darkener = Ui.Stretched(node, "Darkener").AddComponent<WedgeGraphic>();
        darkener.Color = Palette.Scrim.WithAlpha(0.6f);
        slice.DarkenerImageElement = darkener;

        var shine = Ui.Box(node, "Shine", new Vector2(width, Radius * 0.4f), new Vector2(0.5f));
        var glint = shine.AddComponent<WedgeGraphic>();
        glint.Color = Palette.Chalk.WithAlpha(0.45f);
        glint.InnerFraction = 0.6f;
        slice.ShinePart = shine;
        slice.ShineImageElement = glint;
        slice.ShineRectTransform = shine.Transform;

        // Each slice carries one peg, on its left edge at radius 192, so the full disc has one
        // between every two neighbours. At 36 degrees the offset is about (-59.3, 182.6) from the
        // centre.
        var peg = Ui.Box(node, "Peg", new Vector2(12), new Vector2(0.5f, 0),
            new Vector2(-(Radius - 8) * MathF.Sin(HalfSlice), (Radius - 8) * MathF.Cos(HalfSlice)));
        Ui.Fill(peg, Palette.Gold, StyleSprites.Circle);
        return slice;
    }

    private static Node RimLight(Node frame, int index)
    {
        // An angle of 0 points right, so 90 degrees are added to start at the frame's top: index 0
        // gives (0, 217). Light i thus lies on the middle line of slice i while the disc is
        // unturned.
        var angle = ((index * FortuneWheelElement.SliceAngle) + 90) * MathF.PI / 180;
        // A radius of 217 is halfway between the disc's edge at 200 and the rim's at 234.
        var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Radius + 17);
        return Ui.Box(frame, "Light" + index, new Vector2(16), new Vector2(0.5f), position);
    }

    private static WedgeGraphic BigShine(Node frame, string name)
    {
        var node = Ui.Box(frame, name, new Vector2(2 * Radius, Radius), new Vector2(0.5f));
        // The wedge starts at the wheel's centre like a slice, but it belongs to the frame, so the
        // turning disc does not carry it along.
        node.Transform.Pivot = new Vector2(0.5f, 0);
        var shine = node.AddComponent<WedgeGraphic>();
        shine.Color = Palette.Gold.WithAlpha(0.35f);
        shine.SweepDegrees = 70;
        return shine;
    }
}
