/*
 * Exercises components that adapt nodes to the device: safe-area anchors, scale by device class,
 * minimum size from the screen, layout elements that follow an object, and steady rotation. Most
 * tests set the component up on an inactive node and read the result straight after
 * SetActive(true), since the work happens on activation. The safe-area and rotation tests run
 * frames instead, because those components act per frame. Expected numbers rest on the bed's
 * screen of 1280 by 720 unless a test sets another.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Fitting;

/// <summary>The fitting components keep content in the safe area, scale by device class, size to the screen and turn decorations.</summary>
public sealed class ScreenFittingTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void ARectangleIsFittedToTheSafeAreasLeftAndRightInsetsAndSpansTheFullHeight()
    {
        var fit = SafeArea();
        _bed.World.SetScreenSize(new Vector2(2400, 1080));
        // The area starts at 88 and ends at 88 + 2312 = 2400, the full width, so only the left
        // anchor moves, to 88 / 2400 = 0.0367. It also leaves 40 free at the bottom and at the
        // top, which the anchors must ignore.
        _bed.World.SafeArea = new Rect(88, 40, 2312, 1000);

        _bed.Host.Frame();

        Assert.Equal(88f / 2400, fit.Fitted!.AnchorMin.X, 4);
        Assert.Equal(0.0367f, fit.Fitted.AnchorMin.X, 4);
        Assert.Equal(new Vector2(1, 1), fit.Fitted.AnchorMax);
        Assert.Equal(0, fit.Fitted.AnchorMin.Y);
    }

    // A cut-out on the right (the device turned the other way) moves the right anchor in and leaves the left at the edge.
    [Fact]
    public void ARightSideInset_MovesOnlyTheRightAnchorIn()
    {
        var fit = SafeArea();
        _bed.World.SetScreenSize(new Vector2(2400, 1080));
        _bed.World.SafeArea = new Rect(0, 0, 2312, 1080);

        _bed.Host.Frame();

        Assert.Equal(0f, fit.Fitted!.AnchorMin.X);
        Assert.Equal(2312f / 2400, fit.Fitted.AnchorMax.X, 4);
        Assert.Equal((0f, 1f), (fit.Fitted.AnchorMin.Y, fit.Fitted.AnchorMax.Y));
    }

    [Fact]
    public void AChangedSafeAreaRefitsInTheNextFrameAndAnUnchangedFrameLeavesTheRectangleAlone()
    {
        var fit = SafeArea();
        _bed.World.SafeArea = new Rect(0, 0, 1200, 720);
        _bed.Host.Frame();
        // A marker value no fit would produce: the current area starts at 0, so a needless refit
        // would put the anchor back to 0.
        fit.Fitted!.AnchorMin = new Vector2(0.3f, 0);

        _bed.Host.Frame();
        var untouched = fit.Fitted.AnchorMin.X;
        _bed.World.SafeArea = new Rect(80, 0, 1200, 720);
        _bed.Host.Frame();

        Assert.Equal(0.3f, untouched);
        Assert.Equal(80f / 1280, fit.Fitted.AnchorMin.X, 4);
        // The moved area ends at 80 + 1200 = 1280, so the right anchor returns to the screen's
        // edge.
        Assert.Equal(1f, fit.Fitted.AnchorMax.X, 4);
    }

    [Theory]
    [InlineData(PlatformType.Phone, 0.8f)]
    [InlineData(PlatformType.Tablet, 1f)]
    [InlineData(PlatformType.Web, 1f)]
    public void AnElementIsScaledByDeviceClass(PlatformType type, float scale)
    {
        var node = _bed.Add("Element");
        node.SetActive(false);
        var ui = node.AddComponent<UIScale>();
        ui.Phone = 0.8f;
        ui.TabletWeb = 1f;
        ui.Platform = new Platform(type);
        // Starting from 3 shows that the scale is replaced and not multiplied; a phone must end at
        // 0.8, not 2.4.
        node.Transform.Scale = new Vector2(3);

        node.SetActive(true);

        Assert.Equal(new Vector2(scale), node.Transform.Scale);
    }

    [Fact]
    public void AnUnknownDeviceClassWarnsAndChangesNothing()
    {
        var node = _bed.Add("Element");
        node.SetActive(false);
        var ui = node.AddComponent<UIScale>();
        ui.Platform = new Platform(PlatformType.Basis);
        node.Transform.Scale = new Vector2(3);

        node.SetActive(true);

        // With no scale for this class, the element keeps the scale it had instead of dropping to
        // 0 or 1.
        Assert.Equal(new Vector2(3), node.Transform.Scale);
        Assert.True(_bed.Logged("Undefined PlatformType in EditorPrefs!"));
    }

    /// <summary>
    /// A side that isn't flagged keeps -1, the layout element's value for no minimum.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1280, -1)]
    [InlineData(false, true, -1, 720)]
    [InlineData(true, true, 1280, 720)]
    public void AnElementIsMadeAtLeastAsLargeAsTheScreenAsFlagged(bool width, bool height, float minWidth, float minHeight)
    {
        var node = _bed.Add("Page");
        node.SetActive(false);
        var element = node.AddComponent<LayoutElement>();
        var min = node.AddComponent<UIMinSizeScreen>();
        min.SetWidth = width;
        min.SetHeight = height;

        node.SetActive(true);

        Assert.Equal((minWidth, minHeight), (element.MinWidth, element.MinHeight));
    }

    [Fact]
    public void ANestedSurfaceIsTheSizeThatCounts()
    {
        var surface = _bed.Add("Surface", new Vector2(500, 300));
        // The override marks this node as the surface to measure. The page sits two levels below
        // it, so the search must climb past the holder and stop here, giving 500 and not the
        // screen's 1280.
        surface.AddComponent<CanvasOverride>();
        var node = _bed.Add("Page", parent: _bed.Add("Holder", parent: surface));
        node.SetActive(false);
        var element = node.AddComponent<LayoutElement>();
        node.AddComponent<UIMinSizeScreen>().SetWidth = true;

        node.SetActive(true);

        Assert.Equal(500, element.MinWidth);
    }

    [Fact]
    public void LayoutElementsFollowTheirSyncsObject()
    {
        var sync = _bed.Add<UIObjectActiveSync>("Sync");
        var elements = new[] { _bed.Add<LayoutElement>("A"), _bed.Add<LayoutElement>("B") };
        sync.LayoutElements.AddRange(elements);

        sync.Node.SetActive(false);
        // ToList reads the flags now. A lazy query would run at the assertion, after the object is
        // back on, and report true.
        var off = elements.Select(e => e.Enabled).ToList();
        sync.Node.SetActive(true);

        Assert.Equal([false, false], off);
        Assert.All(elements, e => Assert.True(e.Enabled));
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(1f / 60)]
    [InlineData(1f / 144)]
    public void ADecorationTurnsAQuarterClockwisePerSecondWhateverTheFrameRate(float delta)
    {
        var rotate = _bed.Add<UIRotate>("Sun");
        rotate.RotationSpeed = new Vector3(0, 0, -90);
        rotate.Clock = _bed.Host.Clock;
        // One frame passes before the angle is read, so start-up does not count towards the
        // measured second.
        _bed.Host.Frame(delta);
        var start = rotate.Transform.Rotation;

        // Rounding gives 30, 60 or 144 frames; a bare cast could lose one when the float quotient
        // falls just short. Each frame turns -90 × delta, which adds up to -90 over the second.
        _bed.Host.Frames((int)MathF.Round(1 / delta), delta);

        Assert.Equal(-90, rotate.Transform.Rotation - start, 1);
    }

    /// <summary>
    /// The component sits on one node and anchors another, measured against the root. No frame has
    /// run on return, so a test can still set the screen and safe area first.
    /// </summary>
    private SafeAreaElement SafeArea()
    {
        var fit = _bed.Add<SafeAreaElement>("Safe");
        fit.Surface = _bed.Root.Transform;
        fit.Fitted = _bed.Add("Content").Transform;
        return fit;
    }

    private sealed class Platform(PlatformType type) : IPlatformTypeSource
    {
        public PlatformType GetPlatformType() => type;
    }
}
