/*
 * Drives the shine and light animations of the two wheels on a headless bed and checks which rim
 * elements are lit at chosen moments. A test starts an animation with a slot id, advances the
 * bed's clock with Run, then reads alphas, positions or rotations. Run times add up within a test,
 * so inserting one shifts the later checks. The bed numbers its slots 10 to 19, so slot 13 stands
 * at index 3 of the rings.
 */
using Vuzizo.Wheel.Elements;

namespace Vuzizo.Tests.Wheel.Elements;

/// <summary>The rims: the free wheel's shine running away from the won slice, the premium wheel's chase of lights, soft shines and turning shines.</summary>
public class FortuneWheelRimTests
{
    /// <summary>
    /// xUnit builds a new instance of the class per test case, so a case gets fresh wheels and a
    /// clock nobody has advanced.
    /// </summary>
    private readonly WheelElementBed _bed = new();

    /// <summary>
    /// The times sit midway between steps, away from the switching instants. With index 3 won, 3 to
    /// 8 shine at 0.05 s, then 2, 1, 0 and finally 9 join, one per tenth of a second, the count
    /// wrapping below zero.
    /// </summary>
    public static TheoryData<float, int[]> ShiningAt => new()
    {
        { 0.05f, [3, 4, 5, 6, 7, 8] },
        { 0.15f, [2, 3, 4, 5, 6, 7, 8] },
        { 0.25f, [1, 2, 3, 4, 5, 6, 7, 8] },
        { 0.35f, [0, 1, 2, 3, 4, 5, 6, 7, 8] },
        { 0.45f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9] },
    };

    [Theory]
    [MemberData(nameof(ShiningAt))]
    public void From_the_fourth_slice_the_shines_run_down_a_tenth_apart_while_the_other_side_sweeps_up_at_once(float at, int[] shining)
    {
        _bed.Free.AnimateCircleShines(13);
        _bed.Run(at);

        Assert.Equal(shining, Enumerable.Range(0, 10).Where(i => _bed.Free.CircleElements[i].IsShining));
    }

    [Fact]
    public void The_free_shines_sweep_up_and_down_and_are_all_hidden_after_one_and_four_tenths_seconds()
    {
        _bed.Free.AnimateCircleShines(13);
        _bed.Run(0.5f);
        // Index 5 belongs to the side that sweeps up and index 1 to the side that runs down, so
        // the two positions must move apart in the next 0.2 s.
        var up = _bed.Free.CircleElements[5].ShineRectTransform.AnchoredPosition.Y;
        var down = _bed.Free.CircleElements[1].ShineRectTransform.AnchoredPosition.Y;
        _bed.Run(0.2f);
        Assert.True(_bed.Free.CircleElements[5].ShineRectTransform.AnchoredPosition.Y > up, "the far side does not sweep up");
        Assert.True(_bed.Free.CircleElements[1].ShineRectTransform.AnchoredPosition.Y < down, "the near side does not sweep down");

        // Brings the total to 0.5 + 0.2 + 0.75 = 1.45 s, just past the 1.4 s end, when the
        // finished sequence must also have been cleared.
        _bed.Run(0.75f);
        Assert.All(_bed.Free.CircleElements, c => Assert.False(c.IsShining));
        Assert.Null(_bed.Free.CircleShineSequence);
    }

    public static TheoryData<string, int, int, int> NoShines => new()
    {
        { "an odd ring", 9, 9, 13 },
        { "rings of two sizes", 10, 8, 13 },
        { "a slot no slice carries", 10, 10, 42 },
    };

    [Theory]
    [MemberData(nameof(NoShines))]
    public void Odd_or_mismatched_rings_and_unknown_slots_light_nothing(string why, int slices, int circles, int slot)
    {
        // Take(10) keeps the full ring, so a row changes only what its label names; the last row
        // fails on slot 42 alone, outside 10 to 19.
        _bed.Free.SliceElements = [.. _bed.Free.SliceElements.Take(slices)];
        _bed.Free.CircleElements = [.. _bed.Free.CircleElements.Take(circles)];
        _bed.Premium.SliceElements = [.. _bed.Premium.SliceElements.Take(slices)];
        _bed.Premium.CircleElements = [.. _bed.Premium.CircleElements.Take(circles)];

        _bed.Free.AnimateCircleShines(slot);
        _bed.Premium.AnimateLights(slot);
        _bed.Run(0.3f);

        Assert.True(_bed.Free.CircleShineSequence is null && _bed.Premium.LightSequence is null, why);
        Assert.All(_bed.Free.CircleElements, c => Assert.False(c.IsShining));
        Assert.All(_bed.Premium.CircleElements, c => Assert.Equal(0, c.LightImageElement.Alpha));
    }

    [Fact]
    public void The_chase_of_lights_goes_once_round_and_ends_with_the_won_slice_and_its_neighbour_lit_together()
    {
        var circles = _bed.Premium.CircleElements;
        _bed.Premium.AnimateLights(13);

        // The first bulb after the won slice lights first; the won one last of the round.
        _bed.Run(0.12f);
        // Index 4 follows the won index 3, so it opens the round and index 3 closes it about 1.2 s
        // in.
        Assert.Equal(1, circles[4].LightImageElement.Alpha, 2);
        Assert.Equal(0, circles[3].LightImageElement.Alpha, 2);
        _bed.Run(1.1f);
        Assert.Equal(1, circles[3].LightImageElement.Alpha, 2);

        // At the end both light together for two seconds, then all go out.
        var end = _bed.Premium.LightSequence!.Duration;
        // 1.22 is the time already run (0.12 + 1.1), so this stops one second before the end,
        // inside the two seconds of joint light. The later 1.2 s passes the end by 0.2 s.
        _bed.Run(end - 1.22f - 1f);
        Assert.Equal(1, circles[3].LightImageElement.Alpha, 2);
        Assert.Equal(1, circles[4].LightImageElement.Alpha, 2);
        Assert.All(circles.Where((_, i) => i is not 3 and not 4), c => Assert.Equal(0, c.LightImageElement.Alpha, 2));
        _bed.Run(1.2f);
        Assert.All(circles, c => Assert.Equal(0, c.LightImageElement.Alpha, 2));
    }

    [Fact]
    public void Soft_shines_skip_bulbs_already_shining_and_a_chase_clears_them_all()
    {
        var circles = _bed.Premium.CircleElements;
        circles[6].ShowShine();
        // The odd alpha marks bulb 6: had the soft shine animated it, the value would no longer be
        // 0.2 after a second.
        circles[6].ShineImageElement.Alpha = 0.2f;

        _bed.Premium.AnimateShowShines(13);
        _bed.Run(1f);

        Assert.All(circles.Where((_, i) => i != 6), c => Assert.True(c.HasVisibleShine));
        Assert.Equal(0.2f, circles[6].ShineImageElement.Alpha, 3);
        _bed.Premium.AnimateLights(13);
        _bed.Run(_bed.Premium.LightSequence!.Duration + 0.1f);
        Assert.All(circles, c => Assert.False(c.HasVisibleShine));
        // An unknown slot must give a sequence of zero duration; the list has one entry only when
        // the duration is above zero, so Assert.Empty fails then.
        Assert.Empty(_bed.Premium.AnimateShowShines(99).Duration > 0 ? [1] : Array.Empty<int>());
    }

    [Fact]
    public void Each_turning_shine_cycle_lasts_five_seconds_from_sixty_degrees_and_invisible()
    {
        var bottom = _bed.Premium.ShineBottomImageElement;
        var top = _bed.Premium.ShineTopImageElement;
        _bed.Premium.AnimateWheelShines();
        Assert.Equal((0f, 60f, 60f), (bottom.Alpha, bottom.Transform.Rotation, top.Transform.Rotation));
        _bed.Run(1f);
        Assert.True(bottom.Alpha > 0.9f && top.Alpha > 0.9f);
        Assert.True(bottom.Transform.Rotation > 60 && top.Transform.Rotation < 60);
        // At 2.5 s, half a cycle, both shines have turned 180 degrees in opposite directions: 60 +
        // 180 = 240 and 60 - 180 = -120.
        _bed.Run(1.5f);
        Assert.Equal(0, bottom.Alpha, 2);
        Assert.Equal(240, bottom.Transform.Rotation, 0);
        Assert.Equal(-120, top.Transform.Rotation, 0);

        // The next cycle starts again from the resting angle at five seconds.
        _bed.Run(2.6f);
        Assert.InRange(bottom.Transform.Rotation, 60f, 110f);
        _bed.Premium.HideWheelShines();
        // Running on after hiding shows that no tween left behind still turns or fades the shine.
        _bed.Run(1f);
        Assert.Equal((0f, 60f), (bottom.Alpha, bottom.Transform.Rotation));
    }
}
