/*
 * Checks widgets that turn a number or a pointer position into a size on screen. The bar tests set
 * a value and read the fill and text at once; the cover-fit tests call the size calculation
 * directly and then through a node that is enabled and whose parent is resized. The seek bar tests
 * send pointer events through the bed in screen coordinates, converted from the bar's own
 * rectangle, so they do not depend on where the bar lies. The slider's fill is the horizontal
 * upper anchor of its fill image, which the Slider builder prepares.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Progress;

/// <summary>Bars clamp their fill, the cover-fit image covers its parent without distortion and the seek bar follows the finger.</summary>
public sealed class ProgressWidgetTests
{
    private readonly WidgetBed _bed = new();

    [Theory]
    [InlineData(1.4f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.35f, 0.35f)]
    public void TheBarsFillIsClamped(float progress, float fill)
    {
        var bar = _bed.Add<ProgressBarElement>("Bar");
        bar.ProgressBar = _bed.Add<Image>("Fill", parent: bar.Node);
        bar.ProgressBarText = _bed.Add<Label>("Text", parent: bar.Node);

        bar.Progress = progress;
        // A null text must come out as an empty label.
        bar.ProgressText = null;

        Assert.Equal(fill, bar.ProgressBar.FillAmount, 4);
        Assert.Equal("", bar.ProgressBarText.Text);
    }

    [Theory]
    [InlineData(12, "10/10", 1f)]
    [InlineData(-1, "0/10", 0f)]
    [InlineData(4, "4/10", 0.4f)]
    public void GiftsSentAreClampedToTheDailyLimit(int sent, string text, float fill)
    {
        var info = _bed.Add<GiftingUIInfoView>("Gifts");
        info.ProgressBar = _bed.Add<Image>("Fill", parent: info.Node);
        info.ProgressbarValueText = _bed.Add<Label>("Value", parent: info.Node);
        // The limit serves both as the bound and as the second number of the text: 12 sent is cut
        // to 10 and reads "10/10" with a full bar.
        info.Limit = 10;

        info.Progress = sent;

        Assert.Equal(text, info.ProgressbarValueText.Text);
        Assert.Equal(fill, info.ProgressBar.FillAmount, 4);
    }

    /// <summary>
    /// The first pair is the parent's size and the second the picture's. The larger of the two
    /// ratios scales both sides: for 100x300 and 400x400 they are 0.25 and 0.75, which gives
    /// 300x300. In the last case 0.5 and 1 leave the picture at 400x100, wider than its parent of
    /// 200x100.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 400, 400, 100, 100)]
    [InlineData(100, 300, 400, 400, 300, 300)]
    [InlineData(200, 100, 400, 100, 400, 100)]
    public void ThePictureCoversItsParentKeepingItsProportions(float pw, float ph, float tw, float th, float w, float h) =>
        Assert.Equal(new Vector2(w, h), UIFillImage.CoverSize(new Vector2(pw, ph), new Vector2(tw, th)));

    [Fact]
    public void TheCoverFitSizesWhenEnabledAndAgainAfterTheParentChanged()
    {
        var parent = _bed.Add("Frame", new Vector2(100, 50));
        var node = _bed.Add("Picture", parent: parent);
        node.SetActive(false);
        node.AddComponent<Image>().Sprite = new Sprite("square", new SpriteTexture("square", 400, 400));
        node.AddComponent<UIFillImage>();

        node.SetActive(true);
        var first = node.Transform.Size;
        // The new parent size is picked up on the next frame, so the size must not be read before
        // it.
        parent.Transform.SizeDelta = new Vector2(100, 300);
        _bed.Host.Frame();

        Assert.Equal(new Vector2(100, 100), first);
        Assert.Equal(new Vector2(300, 300), node.Transform.Size);
    }

    [Fact]
    public void TappingTheSeekBarAtThreeQuartersSetsTheFillBeforeTheReleaseIsAnnounced()
    {
        var slider = Slider();
        var seen = new List<string>();
        slider.OnPointerDownSignal.AddListener(() => seen.Add("down"));
        // The listener reads the fill while the release is being announced, so a fill set only
        // afterwards would show up here as the old value.
        slider.OnPointerUpSignal.AddListener(() => seen.Add($"up at {slider.FillAmount:0.00}"));
        var rect = slider.RaycastImage!.Transform;
        // Local x runs from the rectangle's left edge, so the point is found by adding three
        // quarters of the width to Rect.X.
        var point = rect.LocalToScreen(new Vector2(rect.Rect.X + rect.Rect.Width * 0.75f, 0));

        _bed.Click(point);

        Assert.Equal(["down", "up at 0.75"], seen);
        Assert.Equal(0.75f, slider.FillAmount, 3);
    }

    [Fact]
    public void DraggingFollowsTheFingerClampedToTheBarAndTheHandleGrowsWhileHeld()
    {
        var slider = Slider();
        var rect = slider.RaycastImage!.Transform;
        // The press lands 40 units into the 400 wide bar. The moves of 2000 go far beyond either
        // end, which must give exactly 1 and 0.
        var start = rect.LocalToScreen(new Vector2(rect.Rect.X + 40, 0));
        _bed.Host.Frame();
        var before = slider.Handle!.Scale;

        _bed.Press(start);
        _bed.Move(start + new Vector2(60, 0));
        _bed.Move(start + new Vector2(2000, 0));
        // The handle's scale is animated, so it gets 0.6 s to reach full size while held and the
        // same again to shrink to nothing after the release.
        _bed.Wait(0.6f);
        var held = slider.Handle.Scale;
        var atEnd = slider.FillAmount;
        _bed.Move(start - new Vector2(2000, 0));
        _bed.Release(start - new Vector2(2000, 0));
        _bed.Wait(0.6f);

        Assert.Equal(Vector2.Zero, before);
        Assert.Equal(Vector2.One, held);
        Assert.Equal(1f, atEnd);
        Assert.Equal(0f, slider.FillAmount);
        Assert.Equal(Vector2.Zero, slider.Handle.Scale);
    }

    [Fact]
    public void SettingTheFillKeepsItsVerticalAnchorAndClamps()
    {
        var slider = Slider();
        var fill = slider.FillImage!.Transform;
        // Only the x of the anchor stands for the fill. The unusual y of 0.8 would be lost if the
        // whole vector were replaced.
        fill.AnchorMax = new Vector2(0.2f, 0.8f);

        slider.SetFillAmount(1.5f);

        Assert.Equal(new Vector2(1f, 0.8f), fill.AnchorMax);
    }

    private SliderElement Slider()
    {
        var node = _bed.Add("Seek", new Vector2(400, 40));
        node.SetActive(false);
        var hit = node.AddComponent<Image>();
        var fill = _bed.Add<Image>("Fill", parent: node);
        // The fill lies over the bar's own image and must not take the pointer events meant for
        // it.
        fill.RaycastTarget = false;
        fill.Transform.AnchorMin = Vector2.Zero;
        fill.Transform.AnchorMax = new Vector2(0, 1);
        // With no extra size and the lower anchor at zero, the fill is exactly as wide as the
        // upper anchor's x says: 0.75 covers three quarters of the bar.
        fill.Transform.SizeDelta = Vector2.Zero;
        var handle = _bed.Add("Handle", new Vector2(30), node);
        var slider = node.AddComponent<SliderElement>();
        slider.RaycastImage = hit;
        slider.FillImage = fill;
        slider.Handle = handle.Transform;
        node.SetActive(true);
        return slider;
    }
}
