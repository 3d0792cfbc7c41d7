using System.Numerics;
using Engine.Hosting;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Lobby.Preloader;

namespace Vuzizo.Tests.Lobby.Preloader;

/// <summary>The loading screen's look that the program's first frame shows before any container exists.</summary>
public class PreloaderStillTests
{
    [Fact]
    public void The_look_shows_the_name_and_an_empty_bar_in_a_world_without_managers_and_asks_for_no_text()
    {
        // The host fails the test on any logged exception: a translated text here would look for a localization manager.
        var host = new HeadlessHost();
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(host.Engine);

        var still = PreloaderTemplates.AddStill(world.Root);
        host.Frame();

        var view = still.GetComponent<PreloaderUIView>()!;
        Assert.Equal(0f, view.FillAmount);
        Assert.Null(view.LoadingTextElement);
        Assert.Equal(["Vuzizo"], still.GetComponentsInChildren<Label>(includeInactive: true).Select(l => l.Text));
        Assert.Empty(still.GetComponentsInChildren<LocaTextBase>(includeInactive: true));
        Assert.Equal(PreloaderTemplates.BarSize + new Vector2(8), still.Find("Bar")!.Transform.Rect.Size);

        // Its pictures are its own small page, uploaded as it is: the style's page is drawn after the first frame.
        Assert.All(still.GetComponentsInChildren<Image>(includeInactive: true), image => Assert.Same(PreloaderStillSprites.Pill.Texture, image.Sprite!.Texture));
    }
}
