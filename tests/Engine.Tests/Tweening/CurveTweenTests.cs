/*
 * Checks tweens that follow a curve: Bézier paths, jumps and punches. Each test gives a getter and
 * a setter over a local variable, steps the fixture's frames, and compares the variable at known
 * moments. Linear easing keeps progress equal to elapsed time over duration, so mid-way values can
 * be worked out by hand.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class CurveTweenTests : TweenFixture
{
    [Fact]
    public void APathAlongAStraightLine_MovesAtConstantSpeed_WhateverItsControlPoints()
    {
        // Control points bunched near the start would make the raw Bézier parameter crawl there.
        var position = Vector3.Zero;
        // Each segment lists its end first, then its two control points. The raw curve at half its
        // parameter would give X of about 1.36, while constant speed gives about 5.
        var points = new[] { new Vector3(10f, 0f, 0f), new Vector3(0.1f, 0f, 0f), new Vector3(0.2f, 0f, 0f) };
        Tween.Path(() => position, p => position = p, points, 1f).SetEase(Ease.Linear);
        Frame(0.5f);
        Assert.InRange(position.X, 4.6f, 5.4f);
        Assert.Equal(0f, position.Y);
        Frame(0.5f);
        Assert.Equal(new Vector3(10f, 0f, 0f), position);
    }

    [Fact]
    public void APathOfSeveralSegments_StartsFromTheCurrentValue_AndPassesEveryEnd()
    {
        var position = new Vector3(0f, 0f, 0f);
        var points = new[]
        {
            new Vector3(0f, 10f, 0f), new Vector3(0f, 1f, 0f), new Vector3(0f, 9f, 0f),
            new Vector3(0f, 20f, 0f), new Vector3(0f, 11f, 0f), new Vector3(0f, 19f, 0f),
        };
        // Both segments are 10 long, so half of the 2 s ends exactly at the join, Y = 10, from
        // where the second one starts.
        Tween.Path(() => position, p => position = p, points, 2f).SetEase(Ease.Linear);
        Frame(1f);
        Assert.Equal(10f, position.Y, 1);
        Frame(1f);
        Assert.Equal(new Vector3(0f, 20f, 0f), position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void APathNeedsThreePointsPerSegment(int count) =>
        Assert.Throws<ArgumentException>(() => Tween.Path(() => Vector3.Zero, _ => { }, new Vector3[count], 1f));

    [Fact]
    public void AJump_PeaksMidHopAtItsPower_AndLandsOnTheEnd()
    {
        var position = Vector2.Zero;
        // Two hops in 1 s take 0.5 s each: at 0.25 s the first is at its peak of 3 with X at 2,
        // and at 0.5 s it touches down at X = 4.
        Tween.Jump(() => position, p => position = p, new Vector2(8f, 0f), 3f, 2, 1f).SetEase(Ease.Linear);
        Frame(0.25f);
        Assert.Equal(new Vector2(2f, 3f), position);
        Frame(0.25f);
        Assert.Equal(new Vector2(4f, 0f), position);
        Frame(0.5f);
        Assert.Equal(new Vector2(8f, 0f), position);
    }

    [Fact]
    public void APunch_SwingsOutAndComesBackToWhereItStarted()
    {
        var scale = Vector3.One;
        var peak = 0f;
        // The setter also records the largest X, since the final value equals the start and would
        // not show that any swing happened.
        Tween.Punch(() => scale, s => { scale = s; peak = Math.Max(peak, s.X); }, new Vector3(0.5f, 0f, 0f), 1f, vibrato: 2).SetEase(Ease.Linear);
        Frames(40, 0.025f);
        Assert.Equal(Vector3.One, scale);
        Assert.InRange(peak, 1.2f, 1.5f);
    }
}
