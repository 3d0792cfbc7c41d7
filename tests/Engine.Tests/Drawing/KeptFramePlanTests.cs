using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// The kept back buffer is the only copy of the frame the window shows: a frame painted only where it changed over a
/// buffer that does not hold the last frame (the first one, one after a resize, after a page was made) would show
/// stale or empty pixels, and a window never given the whole buffer again would keep whatever the window system lost.
/// </summary>
public sealed class KeptFramePlanTests
{
    private const double Refresh = 1.0;
    private static readonly Rect Rays = new(440, 176, 402, 402);

    // The plan after a first whole frame of 1280 × 720 at 10 s, then one frame as given at the time given.
    public static TheoryData<string, bool, Rect, bool, int, int, double, KeptFrameSteps> Frames => new()
    {
        { "a changed area is painted and sent alone", true, Rays, false, 1280, 720, 10.1, new(KeptPaint.Area, false) },
        { "an unchanged frame paints and sends nothing", true, default, false, 1280, 720, 10.1, new(KeptPaint.Nothing, false) },
        { "a changed area when the refresh is due is painted, the whole buffer sent", true, Rays, false, 1280, 720, 11.0, new(KeptPaint.Area, true) },
        { "an unchanged frame when the refresh is due sends the buffer unpainted", true, default, false, 1280, 720, 11.5, new(KeptPaint.Nothing, true) },
        { "a frame that cannot be compared is painted whole", false, default, false, 1280, 720, 10.1, new(KeptPaint.Whole, true) },
        { "a frame that made a page is painted whole", true, Rays, true, 1280, 720, 10.1, new(KeptPaint.Whole, true) },
        { "a wider window is painted whole", true, Rays, false, 1440, 720, 10.1, new(KeptPaint.Whole, true) },
        { "a lower window is painted whole, even unchanged", true, default, false, 1280, 600, 10.1, new(KeptPaint.Whole, true) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AfterAWholeFrame_TheNextFrameTakesItsSteps(string frame, bool comparable, Rect changed, bool pagesMade, int width, int height, double at,
        KeptFrameSteps expected)
    {
        var plan = new KeptFramePlan(Refresh);
        plan.Next(false, default, false, 1280, 720, 10.0);

        Assert.True(expected == plan.Next(comparable, changed, pagesMade, width, height, at), frame);
    }

    [Fact]
    public void TheFirstFrame_IsPaintedWholeWhateverItsComparison()
    {
        var plan = new KeptFramePlan(Refresh);

        Assert.Equal(new KeptFrameSteps(KeptPaint.Whole, true), plan.Next(true, Rays, false, 1280, 720, 0.5));
    }

    [Fact]
    public void TheRefresh_CountsFromTheLastWholeSend()
    {
        var plan = new KeptFramePlan(Refresh);
        plan.Next(false, default, false, 1280, 720, 10.0);
        Assert.False(plan.Next(true, Rays, false, 1280, 720, 10.5).CopyWhole);
        Assert.True(plan.Next(true, default, false, 1280, 720, 11.0).CopyWhole);

        // Sent whole at 11 s: not due again before 12 s.
        Assert.False(plan.Next(true, Rays, false, 1280, 720, 11.9).CopyWhole);
        Assert.True(plan.Next(true, Rays, false, 1280, 720, 12.0).CopyWhole);
    }

    public static TheoryData<string, bool, int, int, bool, double, bool> Skips => new()
    {
        { "an unchanged frame before the refresh", true, 1280, 720, false, 10.5, true },
        { "a changed frame", false, 1280, 720, false, 10.5, false },
        { "an unchanged frame with a screenshot asked for", true, 1280, 720, true, 10.5, false },
        { "an unchanged frame when the refresh is due", true, 1280, 720, false, 11.0, false },
        { "an unchanged frame at another size", true, 1024, 720, false, 10.5, false },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void AFrame_IsLeftOutOnlyWhenTheWindowShowsItAlready(string frame, bool unchanged, int width, int height, bool screenshot, double at, bool expected)
    {
        var plan = new KeptFramePlan(Refresh);
        plan.Next(false, default, false, 1280, 720, 10.0);

        Assert.True(expected == plan.CanSkip(unchanged, width, height, screenshot, at), frame);
    }

    [Fact]
    public void NothingIsLeftOut_BeforeTheFirstFrame()
    {
        Assert.False(new KeptFramePlan(Refresh).CanSkip(true, 0, 0, false, 5.0));
    }
}
