using System.Numerics;
using Engine.Hosting;
using Engine.Resources;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Vuzizo.DevTools;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.DevTools.Popups;

/// <summary>
/// The development popups scene's container: every popup but the settings (which opens from the menu, which the scene
/// has not) has what its view, controller and widgets need, so the scene's alert and result popups open instead of
/// failing on a service the scene did not bind.
/// </summary>
public sealed class DevelopmentPopupsTests
{
    [Fact]
    public void ThePopupsOfTheDevelopmentScene_HaveWhatTheirViewsNeed()
    {
        var host = new HeadlessHost();
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(host.Engine);
        var atlases = BuiltInAtlasSet.Start(host.Engine, BuiltInSprites.Create(), SpriteAtlasId.Shared, SpriteAtlasId.Avatar).Atlases;
        var audio = DevelopmentSceneChecks.SilentSounds(host);
        var popups = PopupScreens.All.Where(s => s.View != typeof(Vuzizo.Popups.Settings.SettingsPopupUIView)).ToList();
        var templates = ScreenDeclaration.AddTemplates(new TemplateRegistry(), PopupScreens.All);
        using var ui = DevelopmentInterface.Start(host.Engine, world, templates, ScreenDeclaration.Openings(PopupScreens.All),
            container => container.Install(new DevelopmentPopupsInstaller(audio, atlases, host.Input, host.Clock, new StandInTexts(),
                new ResourceLoader([ResourceLoader.DefaultRoot], host.Dispatcher), host.Console, chipBalance: 12_500)));

        Assert.NotEmpty(popups);
        var unmet = DevelopmentSceneChecks.Unmet(ui.Container, popups);
        Assert.True(unmet.Length == 0, unmet);
    }
}
