/*
 * Opens the widget gallery through a view manager and checks its fade, its contents and its
 * removal. Scene() prepares a fixture with the services and templates the gallery needs, and
 * Open() creates the view and lets it settle. Each test builds its own scene, so no state passes
 * between them.
 */
using Engine.Audio;
using Engine.Randomness;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Fixtures.Audio;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Tests.Framework;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;
using Vuzizo.Interface.Widgets.Gallery;

namespace Vuzizo.Interface.Tests.Widgets.Gallery;

/// <summary>The widget gallery opened through the view manager in a scene with the program's audio manager and texts.</summary>
public sealed class WidgetGalleryTests
{
    private static ViewFixture Scene()
    {
        var texts = new TextsBed(en: "{}", fr: "{}");
        var f = new ViewFixture((container, host) =>
        {
            // The output records instead of playing, and the fixed seed makes random choices
            // repeat from run to run.
            container.Bind<AudioManager>().FromInstance(
                new AudioManager([], new AudioSourceTemplate(), new RecordingAudioOutput(), host.Clock, new SeededRandom(1), host.Input, BuildFlags.Release));
            container.Bind<ILocalizationManager>().FromInstance(texts.Manager);
        });
        var registry = new TemplateRegistry();
        WidgetGalleryTemplates.Register(registry);
        // The gallery registers into a registry of its own; its templates are copied over so the
        // fixture's view manager can find them by id.
        foreach (var id in registry.Ids)
        {
            f.Templates.Add(registry.Get(id));
        }

        return f;
    }

    private static WidgetGalleryUIView Open(ViewFixture f)
    {
        WidgetGalleryUIViewController? gallery = null;
        f.Manager.Create(new WidgetGalleryViewModel { OnCreateAction = c => gallery = c });
        f.Settle();
        // The controller arrives through the create callback. If creation failed it is still null,
        // and the host's logged messages become the failure text.
        Assert.True(gallery is not null, string.Join("\n", f.Host.Messages.Select(m => m.Text)));
        return gallery!.View;
    }

    [Fact]
    public void The_gallery_fades_in_with_its_widgets_filled_by_the_controller()
    {
        var f = Scene();

        var view = Open(f);

        Assert.Equal(1f, view.Group.Alpha, 3);
        Assert.Equal(WidgetGalleryUIViewController.Balance, view.Chips.Amount);
        Assert.Equal(6, view.Progress.Count);
        Assert.Equal(WidgetGalleryUIViewController.Tables, view.Carousel.GetAll().Count);
    }

    [Fact]
    public void The_gallery_s_tabs_take_the_style_s_headers_the_active_one_full_and_the_others_dimmed()
    {
        var f = Scene();

        var view = Open(f);

        var headers = view.Tabs.Tabs.Select(t => t.Button!.Node.GetComponent<Image>()!.Sprite).ToList();
        // The third tab is the active one, so it alone has the full header.
        Assert.Equal([StyleSprites.TabMuted, StyleSprites.TabMuted, StyleSprites.Tab], headers);
    }

    [Fact]
    public void Escaping_the_gallery_fades_it_out_and_destroys_it()
    {
        var f = Scene();
        var view = Open(f);

        view.Escape();
        // The view is destroyed after its fade-out, so the fixture must settle before the checks.
        f.Settle();

        Assert.True(view.IsDestroyed);
        Assert.Empty(f.Views);
    }
}
