/*
 * Pins the ease curves to known numbers by two routes: directly through Easing.Evaluate, and
 * through a tween that the fixture's manager steps frame by frame. The ends and the midpoint are
 * checked first, then points away from the middle, where a wrong branch of a piecewise curve would
 * show. The last test fixes which ease applies when none is set.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EasingTests : TweenFixture
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void EveryEase_RunsFromZeroToOne_AndGivesItsValueHalfway(Ease ease, float atHalf)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);

        // Two frames of 0.5 s are half of this 2 s tween. For InBack the value is then 10 *
        // -0.0876975, about -0.877, so an ease may leave the range between start and end.
        ValueTo(10f, 2f).SetEase(ease);
        Frames(2, 0.5f);
        Assert.Equal(10f * atHalf, Value, 3);
        Frames(2, 0.5f);
        Assert.Equal(10f, Value, 5);
    }

    /// <summary>
    /// Halfway, the symmetric curves give 0.5 whatever their power, so these points tell them
    /// apart: InOutQuad gives 2 * 0.25² = 0.125 at 0.25 and 1 - 2 * 0.25² = 0.875 at 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    [InlineData(Ease.OutBack, 0.8f, 1.04645f)]
    public void AsymmetricPoints_OfThePiecewiseCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void ATweenWithoutEase_UsesOutQuad_AndASequenceIsLinear()
    {
        Assert.Equal(Ease.OutQuad, ValueTo(1f, 1f).EaseType);
        Assert.Equal(Ease.Linear, Tween.Sequence().EaseType);
    }
}
