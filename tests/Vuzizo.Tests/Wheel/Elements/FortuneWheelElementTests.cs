/*
 * Checks the free fortune wheel from its angle arithmetic up to its spins, slice lists, spin
 * button and darkening. Slots in the bed are numbered from 10, so slot 12 is the slice at index 2
 * and slot 99 belongs to none. Spins draw a random offset around the slot's target; the tests seed
 * the generator before AnimateSpin to make it repeatable. Animations are moved on with _bed.Run,
 * whose argument is in seconds.
 */
using Vuzizo.Interface.Audio;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Elements;

namespace Vuzizo.Tests.Wheel.Elements;

/// <summary>The wheel widget: where a slot stands under the needle, the spin to the server's slot, the needle, the slice list's guards and the spin button.</summary>
public class FortuneWheelElementTests
{
    private readonly WheelElementBed _bed = new();

    private FreeFortuneWheelElement Wheel => _bed.Free;

    /// <summary>
    /// The target is 108 minus the slice's angle, brought into 0 to 360. A slice at 36 gives 72,
    /// and one at 288 gives -180, which becomes 180.
    /// </summary>
    [Theory]
    [InlineData(0, 108)]
    [InlineData(36, 72)]
    [InlineData(288, 180)]
    [InlineData(108, 0)]
    [InlineData(180, 288)]
    [InlineData(359, 109)]
    public void A_slices_target_brings_it_under_the_needle(float sliceAngle, float target) =>
        Assert.Equal(target, FortuneWheelElement.GetTargetRotation(sliceAngle), 3);

    [Theory]
    [InlineData(10, 1)]
    [InlineData(13, 2)]
    [InlineData(17, 3)]
    [InlineData(19, 4)]
    [InlineData(12, 5)]
    public void A_spin_stops_within_ten_degrees_before_and_three_past_the_slots_target_after_four_seconds(int slot, int seed)
    {
        Wheel.Random = new Engine.Randomness.SeededRandom(seed);
        var index = slot - 10;
        var target = FortuneWheelElement.GetTargetRotation(index * FortuneWheelElement.SliceAngle);
        var done = 0;

        Wheel.AnimateSpin(slot, () => done++);
        var start = Wheel.WheelRectTransform.Rotation;
        // The runs of 3.9 and 0.2 seconds enclose the four-second end: not finished at 3.9,
        // finished exactly once by 4.1.
        _bed.Run(3.9f);
        Assert.Equal(0, done);
        Assert.True(Wheel.IsSpinning);
        _bed.Run(0.2f);

        Assert.Equal(1, done);
        Assert.False(Wheel.IsSpinning);
        var end = Wheel.WheelRectTransform.Rotation;
        Assert.InRange(Wheel.SpinRandomValue, -10f, 3f);
        Assert.Equal(FortuneWheelElement.GetSpinEnd(target, Wheel.SpinRandomValue), end, 3);
        // Adding 180 before wrapping and taking it off afterwards gives a signed offset. An end of
        // 355 for a target of 2 differs by 353, wraps to 173 and yields -7, not 353.
        var offset = WheelElementBed.Wrap(end - target + 180) - 180;
        Assert.InRange(offset, -10.001f, 3.001f);

        // Backwards, by two turns and the way to the slot.
        Assert.InRange(start - end, 357f, 1091f);
    }

    [Fact]
    public void A_spin_to_a_slot_no_slice_carries_runs_its_end_at_once_and_leaves_the_disc()
    {
        // Focusing first gives the disc a known slot to stay at when the unknown one is asked for.
        Wheel.Focus(12);
        var before = Wheel.WheelRectTransform.Rotation;
        var done = 0;

        Wheel.AnimateSpin(99, () => done++);

        // No time has been run, so the callback came from within AnimateSpin; a caller waiting for
        // the end is not left hanging.
        Assert.Equal(1, done);
        Assert.False(Wheel.IsSpinning);
        Assert.Equal(before, Wheel.WheelRectTransform.Rotation);
    }

    [Fact]
    public void The_needle_clicks_as_the_pegs_pass_and_rests_once_the_spin_has_stopped_and_a_focus_keeps_the_stop()
    {
        Wheel.Random = new Engine.Randomness.SeededRandom(7);
        // Drops earlier sounds so that only those of this spin are counted.
        _bed.Popups.Output.Calls.Clear();

        var start = Wheel.WheelRectTransform.Rotation;
        Wheel.AnimateSpin(15, null);
        start = Wheel.WheelRectTransform.Rotation;
        _bed.Run(4.5f);
        var clicks = Clicks();
        _bed.Run(1f);

        // At most one click per peg passed (at full speed a frame may step over a peg's window), none once stopped.
        var pegs = (start - Wheel.WheelRectTransform.Rotation) / FortuneWheelElement.SliceAngle;
        // For 20 slice widths turned, between 10 and 21 clicks are accepted.
        Assert.InRange(clicks, pegs / 2, pegs + 1);
        Assert.Equal(clicks, Clicks());
        // The disc's position within one slice. A stop inside the collision window would leave a
        // peg pushing the needle, which could then not rest at zero.
        var a = WheelElementBed.Wrap(Wheel.WheelRectTransform.Rotation) % FortuneWheelElement.SliceAngle;
        Assert.False(a is >= FortuneWheelElement.NeedleCollisionMinAngle and <= FortuneWheelElement.NeedleCollisionMaxAngle, $"the disc stopped with a peg in the needle's window at {a}");
        Assert.Equal(0, Wheel.NeedleRectTransform!.Rotation, 3);

        var stop = WheelElementBed.Wrap(Wheel.WheelRectTransform.Rotation);
        Wheel.WheelRectTransform.Rotation = 0;
        // Focus has to reapply the last spin's random offset. Going to the slot's bare target
        // would make the disc jump away from where it stopped.
        Wheel.Focus(15);
        Assert.Equal(stop, WheelElementBed.Wrap(Wheel.WheelRectTransform.Rotation), 3);
    }

    public static TheoryData<int, bool> SliceCounts => new() { { 9, false }, { 11, false }, { 10, true } };

    [Theory]
    [MemberData(nameof(SliceCounts))]
    public void Only_a_list_of_as_many_models_as_slices_replaces_the_slices(int count, bool applied)
    {
        var models = WheelElementBed.Slices(isFree: true, count);
        // Each amount is raised by 5, so the first slice shows 105 if the list was taken and keeps
        // 100 if it was refused.
        models.ForEach(m => m.ChipAmount += 5);

        Wheel.Apply(models);

        Assert.Equal(applied ? 105 : 100, Wheel.SliceElements[0].Chips);
    }

    /// <summary>
    /// Each row edits a list equal to the wheel's own. Amounts may differ by up to 0.1 in either
    /// direction. Only the models given are looked up by slot, so a shorter list counts as the same
    /// here, although Apply would refuse it for its count.
    /// </summary>
    public static TheoryData<string, Action<List<FortuneWheelSliceModel>>, bool> Changes => new()
    {
        { "the same slices", _ => { }, false },
        { "chips 0.1 apart", m => m[3].ChipAmount += 0.1, false },
        { "packs 0.1 apart", m => m[3].PackAmount -= 0.1, false },
        { "chips more than 0.1 apart", m => m[3].ChipAmount += 0.11, true },
        { "packs more than 0.1 apart", m => m[4].PackAmount += 1, true },
        { "a slot no slice shows", m => m[0].Id = 99, true },
        { "fewer models, each matching", m => m.RemoveRange(0, 4), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_slice_list_differs_from_the_wheel_only_by_an_unknown_slot_or_more_than_a_tenth(string change, Action<List<FortuneWheelSliceModel>> edit, bool different)
    {
        var models = WheelElementBed.Slices(isFree: true);
        edit(models);

        Assert.True(Wheel.IsDifferent(models) == different, change);
    }

    [Fact]
    public void The_highest_slice_is_the_first_of_the_most_chips()
    {
        var models = WheelElementBed.Slices(isFree: true);
        // Indexes 2 and 7 tie, which are slots 12 and 17; the earlier must win.
        models[2].ChipAmount = 5000;
        models[7].ChipAmount = 5000;
        Wheel.Apply(models);

        Assert.Equal(12, Wheel.GetHighest()!.Id);
    }

    /// <summary>
    /// The label's alpha follows availability alone and the spinner follows loading alone; tapping
    /// needs both conditions to be right.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 1f, false)]
    [InlineData(true, true, false, 1f, true)]
    [InlineData(false, false, false, 0f, false)]
    [InlineData(false, true, false, 0f, true)]
    public void The_spin_button_takes_taps_exactly_when_available_and_not_loading(bool available, bool loading, bool clickable, float labelAlpha, bool spinner)
    {
        Wheel.SetButtonConditions(available, loading);

        Assert.Equal(clickable, Wheel.ButtonElement.Button!.Interactable);
        Assert.Equal(labelAlpha, Wheel.ButtonElement.TextElement!.Text!.Alpha);
        Assert.Equal(spinner, Wheel.ButtonElement.IsActivated);
        Assert.Equal(clickable, Wheel.ButtonTween is { IsActive: true });
        if (clickable)
        {
            // The shine turns only while the button can be tapped, by about 180 degrees backwards
            // in 1.5 seconds, with 4 degrees allowed either way.
            var before = Wheel.ButtonShineImageElement!.Transform.Rotation;
            _bed.Run(1.5f);
            Assert.InRange(Wheel.ButtonShineImageElement.Transform.Rotation, before - 184, before - 176);
        }
    }

    [Fact]
    public void The_won_slice_stays_light_while_the_others_darken_and_all_come_back()
    {
        Wheel.AnimateHighlight(14);
        // A little over a second lets the fade finish before the slices are read.
        _bed.Run(1.1f);

        Assert.All(Wheel.SliceElements, s => Assert.Equal(s.Id != 14, s.HasVisibleDarkener));
        Wheel.AnimateHideSlicesDarkener();
        _bed.Run(1.1f);
        Assert.All(Wheel.SliceElements, s => Assert.False(s.HasVisibleDarkener));
    }

    /// <summary>
    /// Matches the start of the recorded call, so whatever follows the group's name does not
    /// matter.
    /// </summary>
    private int Clicks() => _bed.Popups.Output.Calls.Count(c => c.StartsWith("play " + AudioGroup.BonusWheelSpin, StringComparison.Ordinal));
}
