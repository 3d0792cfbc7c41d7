/*
 * Checks the button of a collection pack: its enabled look, what a press reports and how it fades
 * away. Each test spawns the button from its template on a fresh bed and drives it through taps
 * and simulated time.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Tests.Collection.Widgets;

public class CollectionPackViewTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Enabling_shows_the_darkener_exactly_while_disabled(bool enabled, bool darkened, bool interactable)
    {
        var bed = new CollectionWidgetBed();
        var pack = bed.Spawn<CollectionPackView>(CollectionWidgetTemplates.PackButton);

        // The opposite state is set first, so the call under test has to change something and
        // cannot pass on the template's initial state.
        pack.SetEnabled(!enabled);
        pack.SetEnabled(enabled);

        Assert.Equal((darkened, interactable), (pack.Darkener!.ActiveSelf, pack.Button!.Interactable));
    }

    [Fact]
    public void A_press_names_the_pack_type_and_the_layer_follows_the_type()
    {
        var bed = new CollectionWidgetBed();
        var pack = bed.Spawn<CollectionPackView>(CollectionWidgetTemplates.PackButton);
        (pack.Type, pack.Pack) = ("standard", new CollectionsPackItem { name = "pack_2", amount = 3 });
        // The layer name and the type differ on purpose: the press must report "standard", while
        // "pack_2" only picks the active layer.
        pack.SetLayer("pack_2");
        var pressed = new List<string>();
        pack.OnButtonPressedSignal.AddListener(pressed.Add);
        bed.Popups.Host.Frame();

        bed.Popups.Click(pack.Node);

        Assert.Equal(["standard"], pressed);
        Assert.Equal("pack_2", pack.TypeLayers!.Active?.Name);
    }

    [Fact]
    public void Fading_out_stops_taps_at_once_and_deactivates_the_button_after_the_fade()
    {
        var bed = new CollectionWidgetBed();
        var pack = bed.Spawn<CollectionPackView>(CollectionWidgetTemplates.PackButton);
        bed.Popups.Host.Frame();

        pack.FadeOutAndDisable();
        Assert.False(pack.Button!.Interactable);
        // At 0.15 seconds the fade is under way, so the node is still active with an alpha between
        // the ends. By 0.45 seconds in total it must be inactive.
        bed.Popups.Run(0.15f);
        Assert.True(pack.Node.ActiveSelf);
        Assert.InRange(pack.Group!.Alpha, 0.01f, 0.99f);

        bed.Popups.Run(0.3f);
        Assert.False(pack.Node.ActiveSelf);
    }
}
