/*
 * Checks the testbed slider, which shows a position from 0 to 100 as a value from a map and can be
 * set or animated from code. Each test builds a scene with one slider and no buttons, runs a
 * frame, then drives the slider through its inner widget, its numeric position, a mapped value or
 * an animation. A value map cuts the range into bands, so one value covers many positions and
 * setting that value has to pick one of them.
 */
using Vuzizo.Interface.Testbed;
using Vuzizo.Interface.Tests.Framework;

namespace Vuzizo.Interface.Tests.Testbed;

public sealed class FsmTestbedSliderTests
{
    private enum Three
    {
        First = 5,
        Second = 10,
        Third = 20,
    }

    /// <summary>
    /// Early is declared last and negative, so declaration order and the unsigned order of
    /// Enum.GetValues would both put Late first. A sort by signed value puts Early first.
    /// </summary>
    private enum Unordered
    {
        Late = 2,
        Early = -1,
    }

    private static (ViewFixture F, FsmTestbedSlider Slider, List<string> Shown) Slider()
    {
        var f = new ViewFixture();
        var view = FsmTestbedScene.Build(f.World.Root, null, buttons: 0, sliders: 1);
        var slider = view.Sliders[0];
        var shown = new List<string>();
        f.Host.Frame();
        // Attached after the first frame, so the list holds the texts of later changes and nothing
        // raised during start-up.
        slider.OnValueChanged.AddListener(() => shown.Add(slider.Value!.Text));
        return (f, slider, shown);
    }

    /// <summary>
    /// 0.125 gives 12.5 and goes down to 12, while 0.375 gives 37.5 and goes up to 38: a half goes
    /// to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(0.994f, 99)]
    [InlineData(1f, 100)]
    public void The_position_is_the_value_in_hundredths_rounded_half_to_even(float value, int position)
    {
        var (_, slider, shown) = Slider();

        slider.Slider!.Value = value;

        Assert.Equal(position, slider.GetNumericValue());
        Assert.Equal([position.ToString(System.Globalization.CultureInfo.InvariantCulture)], shown);
    }

    /// <summary>
    /// Three values give bands starting at 0, 33 and 66. The last band is the longest, since it
    /// also takes in 100.
    /// </summary>
    [Theory]
    [InlineData(0, "First")]
    [InlineData(32, "First")]
    [InlineData(33, "Second")]
    [InlineData(65, "Second")]
    [InlineData(66, "Third")]
    [InlineData(100, "Third")]
    public void An_enumeration_is_spread_over_the_range_in_the_order_of_its_values(int position, string expected)
    {
        var (_, slider, _) = Slider();
        slider.SetValueMap<Three>();

        slider.SetNumericValue(position);

        Assert.Equal(Enum.Parse<Three>(expected), slider.GetValue());
        Assert.Equal(expected, slider.Value!.Text);
    }

    [Fact]
    public void Bools_turn_at_fifty_and_unordered_enumerations_are_sorted_by_value()
    {
        var (_, slider, _) = Slider();
        slider.SetValueMap<bool>();
        slider.SetNumericValue(49);
        Assert.Equal(false, slider.GetValue());
        slider.SetNumericValue(50);
        Assert.Equal(true, slider.GetValue());

        slider.SetValueMap<Unordered>();
        slider.SetNumericValue(10);
        Assert.Equal(Unordered.Early, slider.GetValue());
    }

    [Fact]
    public void Setting_a_value_takes_the_lowest_position_that_maps_to_it_and_an_unknown_value_changes_nothing()
    {
        var (_, slider, _) = Slider();
        slider.SetValueMap<Three>();

        slider.SetValue(Three.Third);
        // Third covers 66 to 100, so 66 is its lowest position.
        Assert.Equal(66, slider.GetNumericValue());

        slider.SetValue("Fourth");
        Assert.Equal((66, "Third"), (slider.GetNumericValue(), slider.Value!.Text));
    }

    [Fact]
    public void An_animation_steps_a_tenth_per_frame_and_lands_exactly_on_its_target()
    {
        var (f, slider, _) = Slider();
        var seen = new List<float>();
        slider.Slider!.OnValueChanged.AddListener(seen.Add);

        // Ten steps over a duration of 160 make 16 a step. Twelve frames leave two to spare, so a
        // count of 10 also shows that the animation stops.
        slider.Animate(0, 100, 160);
        f.Host.Frames(12);

        Assert.Equal(10, seen.Count);
        Assert.Equal(0.1f, seen[0], 4);
        Assert.Equal(0.5f, seen[4], 4);
        // Compared without a tolerance, unlike the steps before it: adding up tenths in floats may
        // miss 1, so the end has to be exact.
        Assert.Equal(1f, seen[^1]);
    }

    /// <summary>
    /// The slider stands at 0. Duration 15 is shorter than the 16 of one step in the test above,
    /// and target 0 leaves no distance to cover.
    /// </summary>
    [Theory]
    [InlineData(50, 15)]
    [InlineData(0, 500)]
    public void A_too_short_animation_or_too_small_a_distance_does_not_move_the_slider(int to, int duration)
    {
        var (f, slider, _) = Slider();

        slider.Animate(to, duration);
        f.Host.Frames(5);

        Assert.Equal(0f, slider.Slider!.Value);
    }
}
