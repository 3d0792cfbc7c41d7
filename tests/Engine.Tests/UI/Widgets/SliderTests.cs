using System.Numerics;
using Engine.Device;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class SliderTests
{
    /// <summary>A slider 400 wide from x 100 with a fill and a handle, in a world of 1000 × 500 at scale 1.</summary>
    private static (UiFixture F, Slider Slider, List<float> Changes) Make()
    {
        var f = new UiFixture();
        var node = f.Add("slider", 100, 200, 400, 40);
        node.AddComponent<Image>();
        var slider = node.AddComponent<Slider>();
        slider.FillRect = f.Add("fill", 0, 0, 0, 0, node);
        slider.HandleRect = f.Add("handle", 0, 0, 20, 0, node);
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        return (f, slider, changes);
    }

    [Fact]
    public void The_value_stays_between_0_and_1_and_places_the_fill_and_the_handle()
    {
        var (_, slider, changes) = Make();

        slider.Value = 0.25f;
        slider.Value = 1.5f;
        slider.Value = float.NaN;
        slider.SetValueWithoutNotify(0.75f);

        Assert.Equal([0.25f, 1f, 0f], changes);
        Assert.Equal(0.75f, slider.Value);
        Assert.Equal(new Vector2(0.75f, 1), slider.FillRect!.Transform.AnchorMax);
        Assert.Equal(new Vector2(0.75f, 0), slider.HandleRect!.Transform.AnchorMin);
    }

    [Fact]
    public void A_slider_places_its_fill_and_handle_for_its_first_value_when_it_wakes()
    {
        var f = new UiFixture();
        var node = new Engine.UI.Scene.Node("slider");
        var fill = new Engine.UI.Scene.Node("fill");
        fill.SetParent(node);
        fill.Transform.Stretch();
        var slider = node.AddComponent<Slider>();
        slider.FillRect = fill;

        node.SetParent(f.World.Root);

        Assert.Equal(new Vector2(0, 1), fill.Transform.AnchorMax);
    }

    [Fact]
    public void Pressing_and_dragging_move_the_value_to_the_pointer_unless_the_slider_is_not_interactable()
    {
        var (f, slider, changes) = Make();

        // Pointer events hit what the last frame drew; screen y grows downwards: the slider's middle is at y 500 - 220.
        f.Frame();
        f.Frame(new PointerFrame(new Vector2(200, 280), Pressed: true, Held: true, Released: false));
        Assert.Equal(0.25f, slider.Value, 3);
        f.Frame(new PointerFrame(new Vector2(260, 280), Pressed: false, Held: true, Released: false));
        f.Frame(new PointerFrame(new Vector2(600, 280), Pressed: false, Held: true, Released: false));
        Assert.Equal(1f, slider.Value, 3);
        f.Frame(new PointerFrame(new Vector2(600, 280), Pressed: false, Held: false, Released: true));

        slider.Interactable = false;
        f.Frame(new PointerFrame(new Vector2(150, 280), Pressed: true, Held: true, Released: false));
        Assert.Equal(1f, slider.Value, 3);
        Assert.Equal(3, changes.Count);
    }
}
